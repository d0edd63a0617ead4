using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// Keeps two joint points at a distance: a rod, a spring when <see cref="Frequency"/> is above zero, or with
/// <see cref="IsRope"/> a rope that only stops them drifting further apart.
/// </summary>
public sealed class DistanceJoint2D : Joint2D
{
    /// <summary>Scene units; zero or less takes the distance when the joint is made.</summary>
    public float Distance { get; set; }

    public bool IsRope { get; set; }

    /// <summary>How many times a second the spring would swing; 0 makes it rigid.</summary>
    public float Frequency { get; set; }

    /// <summary>0 swings on, 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; } = 0.5f;

    private protected override Joint Make(World world, Body a, Body b, AetherVector anchorA, AetherVector anchorB)
    {
        var length = Distance > 0f ? Distance / PhysicsWorld2D.UnitsPerMetre : (anchorA - anchorB).Length();
        if (IsRope)
        {
            var rope = JointFactory.CreateRopeJoint(world, a, b, anchorA, anchorB, useWorldCoordinates: true);
            rope.MaxLength = length;
            return rope;
        }
        var joint = JointFactory.CreateDistanceJoint(world, a, b, anchorA, anchorB, useWorldCoordinates: true);
        joint.Length = length;
        joint.Frequency = Frequency;
        joint.DampingRatio = DampingRatio;
        return joint;
    }
}
