namespace Orvo.App.Nursery.Toys;

/// <summary>A volume of a room object that knows whether the camera stands in it, and tells the object when that changes.</summary>
public sealed class InSideVisible : CameraVolume
{
    public ARObjectBase? lobby { get; set; }

    protected override void Changed() => lobby?.InsideVisible();
}
