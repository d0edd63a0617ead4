using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>A piece threaded on its toy's pole: it may jump up and drop down it, but never slides off to the side.</summary>
public sealed class StaysOnPole : Component
{
    protected override void OnPhysicsStep()
    {
        if (Object.Parent is not { } toy || Object.Get<Body3D>() is not { } body)
            return;
        var local = Transform.LocalPosition;
        if (local.X == 0f && local.Z == 0f)
            return;
        Transform.LocalPosition = new Vector3(0f, local.Y, 0f);
        var up = toy.Transform.Up;
        body.Velocity = up * Vector3.Dot(body.Velocity, up);
    }
}
