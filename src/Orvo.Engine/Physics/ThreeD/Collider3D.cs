using Jitter2.Collision.Shapes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>A collider of the 3D world. Its sizes are in the object's own units, scaled with the object.</summary>
public abstract class Collider3D : Collider
{
    /// <summary>Where the shape sits, in the object's own coordinates.</summary>
    public Vector3 Center { get; set; }

    internal BodyRecord3D? Record { get; set; }

    internal override bool IsResting => Record?.IsResting ?? true;

    /// <summary>The engine shapes of this collider, for an object of the given world scale.</summary>
    internal abstract IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale);

    protected override void Changed() => Runtime.Service<PhysicsWorld3D>().MarkDirty(Object);

    /// <summary>Moves a shape made about the origin to <see cref="Center"/>.</summary>
    protected RigidBodyShape Placed(RigidBodyShape shape, Vector3 scale) =>
        Center == Vector3.Zero ? shape : new TransformedShape(shape, Center * scale);
}
