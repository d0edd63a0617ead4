using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// A volume of the room that shows some pieces and hides others while the camera stands in it. Volumes that
/// act together count as one: the camera in any of them is inside all of them.
/// </summary>
public sealed class ObjectVisible : CameraVolume
{
    public ARObjectBase? lobby { get; set; }

    public List<SceneObject> ObjectState { get; set; } = [];

    /// <summary>Hidden while the camera is inside; empty entries are skipped.</summary>
    public List<SceneObject?> inactiveObj { get; set; } = [];

    public bool hasMltipleCollieder { get; set; } = true;

    protected override void Changed() => CheckObjectState();

    public void CheckObjectState()
    {
        if (!hasMltipleCollieder)
        {
            Show(this, isTriggered);
            return;
        }
        var volumes = InScene.All<ObjectVisible>(this).ToList();
        var inside = volumes.Exists(v => v.isTriggered);
        foreach (var volume in volumes)
            Show(volume, inside);
    }

    static void Show(ObjectVisible volume, bool inside)
    {
        foreach (var piece in volume.ObjectState)
            piece.SetActive(inside);
        foreach (var piece in volume.inactiveObj)
            piece?.SetActive(!inside);
    }
}
