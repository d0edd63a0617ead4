using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>Pins a point of this body to a point of another (or of the world): it may turn any way about it.</summary>
public sealed class BallJoint3D : Joint3D
{
    private protected override Constraint Make(World world, RigidBody a, RigidBody b, Vector3 anchorA, Vector3 anchorB)
    {
        var joint = world.CreateConstraint<BallSocket>(a, b);
        joint.Initialize(anchorA);
        return joint;
    }
}
