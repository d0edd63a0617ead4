/*
 * Makes one rectangular solver shape in metres from a size in scene units, read afresh each time
 * BodySetup2D.Build enumerates MakeShapes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>A rectangle collider, centred on the object unless offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public System.Numerics.Vector2 Size { get; set; } = new(100f, 100f);

    internal override IEnumerable<Shape> MakeShapes(System.Numerics.Vector2 scale)
    {
        var half = Size / 2f;
        // Counter-clockwise from the lower left at positive scale; the default size at scale 1,
        // without offset, spans -0.5 to 0.5 metres.
        var corners = new Vertices(4)
        {
            Engine(Metres(new(-half.X, -half.Y), scale)),
            Engine(Metres(new(half.X, -half.Y), scale)),
            Engine(Metres(new(half.X, half.Y), scale)),
            Engine(Metres(new(-half.X, half.Y), scale)),
        };
        yield return new PolygonShape(corners, 1f);
    }
}
