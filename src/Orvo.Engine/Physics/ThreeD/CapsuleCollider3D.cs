using Jitter2.Collision.Shapes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>A capsule standing along the object's y axis; <see cref="Height"/> runs from tip to tip.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var straight = MathF.Max(Height * scale.Y - (2f * radius), 0f);
        yield return Placed(new CapsuleShape(radius, straight), scale);
    }
}
