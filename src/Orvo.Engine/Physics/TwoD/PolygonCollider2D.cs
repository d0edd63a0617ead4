/*
 * Turns listed points into one solver polygon in metres, checking their count only when the body
 * is built.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>A convex outline of three to eight corners, in the object's own coordinates.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    const int MostCorners = 8;

    public IReadOnlyList<System.Numerics.Vector2> Points { get; set; } = [];

    internal override IEnumerable<Shape> MakeShapes(System.Numerics.Vector2 scale)
    {
        // MakeShapes is an iterator, so this throws once Build enumerates it, not when Points is
        // set.
        if (Points.Count is < 3 or > MostCorners)
            throw new InvalidOperationException($"A polygon collider takes 3 to {MostCorners} corners, not {Points.Count}.");
        var corners = new Vertices(Points.Select(p => Engine(Metres(p, scale))));
        // Points may be listed clockwise; the solver needs counter-clockwise corners for its edge
        // normals to face outwards.
        corners.ForceCounterClockWise();
        yield return new PolygonShape(corners, 1f);
    }
}
