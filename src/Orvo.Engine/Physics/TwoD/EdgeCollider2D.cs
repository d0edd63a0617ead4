using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// A thin line through its points: ground, walls, a slide's curve. With <see cref="IsLoop"/> the last point
/// joins the first. Lines have no inside, so they suit static bodies.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    public IReadOnlyList<System.Numerics.Vector2> Points { get; set; } = [];

    public bool IsLoop { get; set; }

    internal override IEnumerable<Shape> MakeShapes(System.Numerics.Vector2 scale)
    {
        if (Points.Count < 2)
            throw new InvalidOperationException("An edge collider needs at least two points.");
        yield return new ChainShape(new Vertices(Points.Select(p => Engine(Metres(p, scale)))), IsLoop);
    }
}
