using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// Pulls a point of its body towards <see cref="Target"/> like a stiff spring: for dragging a body with a
/// finger. The point grabbed is <see cref="Joint2D.Anchor"/>; enable the joint on touch and disable it on release.
/// </summary>
public sealed class DragJoint2D : Joint2D
{
    const float ForcePerKilogram = 1000f;
    Vector2 target;

    /// <summary>Where the finger is, in scene units.</summary>
    public Vector2 Target
    {
        get => target;
        set
        {
            target = value;
            if (Built is FixedMouseJoint drag)
            {
                drag.WorldAnchorB = Metres(value);
                drag.BodyA.Awake = true;
            }
        }
    }

    /// <summary>How many times a second the pull would swing about the target.</summary>
    public float Frequency { get; set; } = 5f;

    public float DampingRatio { get; set; } = 0.7f;

    private protected override Joint Make(World world, Body a, Body b, AetherVector anchorA, AetherVector anchorB)
    {
        var drag = new FixedMouseJoint(a, anchorA)
        {
            MaxForce = ForcePerKilogram * a.Mass,
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };
        world.Add(drag);
        drag.WorldAnchorB = Metres(target);
        return drag;
    }
}
