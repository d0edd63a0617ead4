using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// Hangs a rope's body from the point above it: every physics step the body is set back to its length from
/// the anchor, and only its sideways swing is kept, pulled by a share of gravity and damped.
/// </summary>
public sealed class DistanceJoint3D : Component
{
    Body3D? body;

    public Transform? ConnectedRigidbodyTop { get; set; }

    public bool DetermineDistanceOnStart { get; set; } = true;

    public float Distance { get; set; }

    /// <summary>How much of gravity pulls the swing.</summary>
    public float Spring { get; set; } = 0.1f;

    public float Damper { get; set; } = 5f;

    protected override void OnCreated()
    {
        body = Object.Get<Body3D>();
        if (DetermineDistanceOnStart && ConnectedRigidbodyTop is { } anchor)
            Distance = Vector3.Distance(Transform.Position, anchor.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (ConnectedRigidbodyTop is not { } anchor || body is null || body.Kind != BodyKind.Dynamic)
            return;
        var c = body.Position - anchor.Position;
        var length = c.Length();
        if (length > 1e-6f)
            body.Position += c / length * (Distance - length);
        var v = c + body.Velocity + (Runtime.Service<PhysicsWorld3D>().Gravity * Spring);
        var along = c.LengthSquared() > 1e-12f ? Vector3.Dot(v, c) / c.LengthSquared() * c : Vector3.Zero;
        body.Velocity = (v - along) / (1f + (Damper * Orvo.Engine.GameTime.FixedDelta));
    }
}
