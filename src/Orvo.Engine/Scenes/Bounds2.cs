/*
 * Describes a rectangle by its corner and size, and derives its edges, hit tests and intersections
 * from those two values.
 */
namespace Orvo.Engine.Scenes;

/// <summary>An axis-aligned rectangle: its lower-left corner and its size.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Size)
{
    public Bounds2(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2f);

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Min.X + Size.X && point.Y <= Min.Y + Size.Y;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap, although
    /// Contains counts points on an edge as inside.
    /// </summary>
    public bool Overlaps(Bounds2 other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Bounds2 Intersect(Bounds2 other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        // Rectangles that lie apart give a negative difference, which is raised here to a size of
        // zero.
        return new Bounds2(min, Vector2.Max(Vector2.Zero, max - min));
    }

    public Bounds2 Inflate(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));
}
