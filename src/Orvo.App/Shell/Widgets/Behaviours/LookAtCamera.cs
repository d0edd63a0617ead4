using Orvo.Engine.Scenes;
using EngineCamera = Orvo.Engine.Drawing.Camera;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Turns an object a fifth of the way towards the camera each frame, so a sign or a face swings round softly.</summary>
public sealed class LookAtCamera : Component
{
    public const float Follow = 0.2f;

    public EngineCamera? TargetCamera { get; set; }

    protected override void OnFrame()
    {
        if (TargetCamera is null)
            return;
        var goal = Facing.LookRotation(TargetCamera.Transform.Position - Transform.Position, TargetCamera.Transform.Up);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal, Follow);
    }
}
