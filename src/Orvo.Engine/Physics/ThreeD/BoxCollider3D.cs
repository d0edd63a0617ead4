using Jitter2.Collision.Shapes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>A box collider: a cube of one unit unless sized.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        yield return Placed(new BoxShape(Size * scale), scale);
    }
}
