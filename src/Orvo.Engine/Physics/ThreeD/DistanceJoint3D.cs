using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// Keeps two joint points at a distance: a rigid rod, or with <see cref="IsRope"/> a rope that only stops
/// them drifting further apart.
/// </summary>
public sealed class DistanceJoint3D : Joint3D
{
    /// <summary>The distance held, in metres; zero or less takes the distance when the joint is made.</summary>
    public float Distance { get; set; }

    public bool IsRope { get; set; }

    private protected override Constraint Make(World world, RigidBody a, RigidBody b, Vector3 anchorA, Vector3 anchorB)
    {
        var joint = world.CreateConstraint<DistanceLimit>(a, b);
        var length = Distance > 0f ? Distance : Vector3.Distance(anchorA, anchorB);
        // Limits are offsets from the held distance: a rope may shorten to nothing but never stretch.
        if (IsRope)
            joint.Initialize(anchorA, anchorB, new LinearLimit(-length, 0f));
        else
            joint.Initialize(anchorA, anchorB);
        joint.TargetDistance = length;
        return joint;
    }
}
