using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// Keeps the camera's body on the camera: the walls may push it in a physics step, but each frame it is put
/// back where the camera is, at rest, and the walls' own push-back moves the view instead.
/// </summary>
public sealed class StaysWithCamera : Component
{
    protected override void OnLateFrame()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (Object.Get<Body3D>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
