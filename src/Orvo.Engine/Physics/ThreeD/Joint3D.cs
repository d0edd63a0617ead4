using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// A joint between its object's body and <see cref="ConnectedBody"/>, or a fixed point of the world when
/// that is null. It holds while both bodies are in the world and it is active and enabled.
/// </summary>
public abstract class Joint3D : Component
{
    Constraint? built;
    RigidBody? builtA, builtB;

    /// <summary>The other body, or null to hold this one to the world.</summary>
    public Body3D? ConnectedBody { get; set; }

    /// <summary>The joint's point on this body, in the object's own coordinates.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The joint's point on the connected body in its own coordinates, or in the world with none.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Makes the engine constraint between two bodies whose joint points are given in the world.</summary>
    private protected abstract Constraint Make(World world, RigidBody a, RigidBody b, Vector3 anchorA, Vector3 anchorB);

    protected internal override void OnActivated() => Runtime.Service<PhysicsWorld3D>().AddJoint(this);

    protected internal override void OnDeactivated() => Runtime.Service<PhysicsWorld3D>().RemoveJoint(this);

    /// <summary>Makes the constraint, or makes it again when either body was rebuilt.</summary>
    internal void Build(World world)
    {
        var a = Object.Get<Body3D>()?.Record?.Native;
        var b = ConnectedBody is null ? world.NullBody : ConnectedBody.Record?.Native;
        if (a == builtA && b == builtB && (built is not null || a is null || b is null))
            return;
        Unbuild(world);
        if (a is null || b is null)
            return;
        var anchorA = Vector3.Transform(Anchor, Matrix4x4.CreateFromQuaternion(a.Orientation)) + (Vector3)a.Position;
        var anchorB = ConnectedBody is null
            ? ConnectedAnchor
            : Vector3.Transform(ConnectedAnchor, Matrix4x4.CreateFromQuaternion(b.Orientation)) + (Vector3)b.Position;
        (built, builtA, builtB) = (Make(world, a, b, anchorA, anchorB), a, b);
    }

    internal void Unbuild(World world)
    {
        if (built is not null && builtA is { IsValid: true } && builtB is { IsValid: true } && built.IsValid)
            world.Remove(built);
        (built, builtA, builtB) = (null, null, null);
    }
}
