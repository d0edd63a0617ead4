using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Orvo.Engine.Scenes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// A joint of the 2D world between its object's body and <see cref="ConnectedBody"/> (or a fixed point of the
/// world when that is null). It holds while both bodies are in the world and it is active and enabled;
/// disabling it lets go.
/// </summary>
public abstract class Joint2D : Component
{
    Joint? built;
    Body? builtA, builtB;

    /// <summary>The other body, or null to hold this one to the world.</summary>
    public Body2D? ConnectedBody { get; set; }

    /// <summary>The joint's point on this body, in scene units about the object.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The joint's point on the connected body about its object, or in the scene with none.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool CollideConnected { get; set; }

    /// <summary>The joint in use, once both bodies are in the world.</summary>
    private protected Joint? Built => built;

    /// <summary>Makes the engine joint; anchors are world points in metres.</summary>
    private protected abstract Joint Make(World world, Body a, Body b, AetherVector anchorA, AetherVector anchorB);

    protected internal override void OnActivated() => Runtime.Service<PhysicsWorld2D>().AddJoint(this);

    protected internal override void OnDeactivated() => Runtime.Service<PhysicsWorld2D>().RemoveJoint(this);

    /// <summary>Makes the joint, or makes it again when either body was rebuilt; <paramref name="ground"/> stands in for the world.</summary>
    internal void Build(World world, Body ground)
    {
        var a = Object.Get<Body2D>()?.Record?.Native;
        var b = ConnectedBody is null ? ground : ConnectedBody.Record?.Native;
        var ready = a is not null && b is not null;
        if (a == builtA && b == builtB && (built is not null || !ready))
            return;
        Unbuild(world);
        if (!ready)
            return;
        var anchorA = a!.GetWorldPoint(Metres(Anchor));
        var anchorB = b!.GetWorldPoint(Metres(ConnectedAnchor));
        built = Make(world, a, b, anchorA, anchorB);
        built.CollideConnected = CollideConnected;
        (builtA, builtB) = (a, b);
    }

    internal void Unbuild(World world)
    {
        if (built is not null && built.World == world)
            world.Remove(built);
        (built, builtA, builtB) = (null, null, null);
    }

    private protected static AetherVector Metres(Vector2 v) => new(v.X / PhysicsWorld2D.UnitsPerMetre, v.Y / PhysicsWorld2D.UnitsPerMetre);
}
