using Jitter2.Collision.Shapes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// Six walls around a hollow of <see cref="InnerSize"/>, so that what is thrown inside stays inside:
/// a room, a crate, the bubble around a die.
/// </summary>
public sealed class ClosedBoxCollider3D : Collider3D
{
    public Vector3 InnerSize { get; set; } = Vector3.One;

    public float WallThickness { get; set; } = 0.5f;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var inner = InnerSize * scale;
        var wall = WallThickness;
        var outer = inner + new Vector3(2f * wall);
        var offset = (inner + new Vector3(wall)) / 2f;
        yield return Wall(new Vector3(wall, outer.Y, outer.Z), new Vector3(offset.X, 0, 0));
        yield return Wall(new Vector3(wall, outer.Y, outer.Z), new Vector3(-offset.X, 0, 0));
        yield return Wall(new Vector3(inner.X, wall, outer.Z), new Vector3(0, offset.Y, 0));
        yield return Wall(new Vector3(inner.X, wall, outer.Z), new Vector3(0, -offset.Y, 0));
        yield return Wall(new Vector3(inner.X, inner.Y, wall), new Vector3(0, 0, offset.Z));
        yield return Wall(new Vector3(inner.X, inner.Y, wall), new Vector3(0, 0, -offset.Z));

        RigidBodyShape Wall(Vector3 size, Vector3 at) => new TransformedShape(new BoxShape(size), (Center * scale) + at);
    }
}
