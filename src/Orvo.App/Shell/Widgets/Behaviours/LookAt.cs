using Orvo.Engine.Scenes;
using EngineCamera = Orvo.Engine.Drawing.Camera;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Keeps an object facing a target, or the scene's camera when it has none; locked, it only turns about its upright.</summary>
public sealed class LookAt : Component
{
    EngineCamera? camera;

    public Transform? Target { get; set; }

    public bool YAxisLocked { get; set; }

    /// <summary>Keep the object's own up as up, instead of the world's.</summary>
    public bool ZAxisUnconstrained { get; set; }

    protected override void OnFirstFrame() => camera = FindCamera();

    protected override void OnFrame()
    {
        if (Target is null)
        {
            camera ??= FindCamera();
            Target = camera?.Transform;
            return;
        }
        var point = Target.Position;
        var own = Transform.Position;
        if (YAxisLocked)
            point.Y = own.Y;
        Transform.Rotation = Facing.LookRotation(point - own, ZAxisUnconstrained ? Transform.Up : Vector3.UnitY);
    }

    EngineCamera? FindCamera() =>
        Object.Scene?.Roots.SelectMany(r => r.GetAllInChildren<EngineCamera>()).FirstOrDefault();
}
