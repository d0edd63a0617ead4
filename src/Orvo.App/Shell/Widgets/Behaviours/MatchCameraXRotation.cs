using Orvo.Engine.Scenes;
using EngineCamera = Orvo.Engine.Drawing.Camera;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Tilts an object forward and back with the camera, keeping its own heading and roll.</summary>
public sealed class MatchCameraXRotation : Component
{
    public EngineCamera? TargetCamera { get; set; }

    protected override void OnFrame()
    {
        if (TargetCamera is null)
            return;
        var own = Transform.LocalEuler;
        Transform.LocalEuler = new Vector3(TargetCamera.Transform.LocalEuler.X, own.Y, own.Z);
    }
}
