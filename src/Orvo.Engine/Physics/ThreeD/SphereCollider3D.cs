using Jitter2.Collision.Shapes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>A ball collider; it takes the largest axis of the object's scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        yield return Placed(new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))), scale);
    }
}
