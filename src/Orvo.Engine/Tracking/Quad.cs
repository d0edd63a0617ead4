namespace Orvo.Engine.Tracking;

/// <summary>Four corners in a picture, clockwise, in pixels from its top left.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>The corners in order, counting round and round.</summary>
    public Vector2 this[int corner] => (corner & 3) switch { 0 => TopLeft, 1 => TopRight, 2 => BottomRight, _ => BottomLeft };

    public Vector2 Centre => (TopLeft + TopRight + BottomRight + BottomLeft) / 4;

    public float Area => Vector2.Cross(BottomRight - TopLeft, BottomLeft - TopRight) / 2;

    internal bool IsConvex => TurnsRight(0) && TurnsRight(1) && TurnsRight(2) && TurnsRight(3);

    internal float Narrowest => Math.Min(Depth(0), Depth(1));

    /// <summary>The distance from a side, named by the corner it starts at, to the opposite side.</summary>
    internal float Depth(int side) => 2 * Area / ((this[side + 1] - this[side]).Length() + (this[side + 3] - this[side + 2]).Length());

    internal Quad Scaled(float factor) => new(TopLeft * factor, TopRight * factor, BottomRight * factor, BottomLeft * factor);

    internal Quad StartingAt(int corner) => new(this[corner], this[corner + 1], this[corner + 2], this[corner + 3]);

    internal bool Contains(Vector2 point) => IsInside(0, point) && IsInside(1, point) && IsInside(2, point) && IsInside(3, point);

    bool TurnsRight(int side) => IsInside(side, this[side + 2]);

    bool IsInside(int side, Vector2 point) => Vector2.Cross(this[side + 1] - this[side], point - this[side]) > 0;
}
