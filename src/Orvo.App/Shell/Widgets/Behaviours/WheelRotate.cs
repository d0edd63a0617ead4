using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Spins a picture about its centre by a fixed number of degrees each frame, like a turning wheel.</summary>
public sealed class WheelRotate : Component
{
    /// <summary>Degrees a frame: the wheel turns faster at a higher frame rate.</summary>
    public float TurnSpeed { get; set; }

    RectTransform? rect;

    protected override void OnFirstFrame() => rect = Object.Rect;

    protected override void OnFrame()
    {
        if (rect is null)
            return;
        rect.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TurnSpeed * MathF.PI / 180f);
    }
}
