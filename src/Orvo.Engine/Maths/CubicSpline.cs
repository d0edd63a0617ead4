namespace Orvo.Engine.Maths;

/// <summary>
/// A smooth path through points (a Catmull-Rom spline), for pawns that walk a board and things that glide along
/// a route. The parameter runs 0 at the first point to 1 at the last, evenly per segment; distances along
/// the path use a table of its arc length made once.
/// </summary>
public sealed class CubicSpline
{
    /// <summary>Straight pieces per segment in the arc-length table.</summary>
    const int SamplesPerSegment = 32;

    /// <summary>Halvings that refine a nearest-point search after its coarse pass.</summary>
    const int RefineSteps = 20;

    readonly Vector3[] points;
    readonly float[] arc;

    public CubicSpline(IEnumerable<Vector3> points, bool closed = false)
    {
        this.points = [.. points];
        if (this.points.Length < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(points));
        Closed = closed;
        arc = new float[(Segments * SamplesPerSegment) + 1];
        var last = this.points[0];
        for (var i = 1; i < arc.Length; i++)
        {
            var next = Position(i / (float)(arc.Length - 1));
            arc[i] = arc[i - 1] + Vector3.Distance(last, next);
            last = next;
        }
    }

    public CubicSpline(params Vector3[] points) : this((IEnumerable<Vector3>)points)
    {
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>A closed spline runs on from the last point back to the first.</summary>
    public bool Closed { get; }

    public int Segments => Closed ? points.Length : points.Length - 1;

    /// <summary>The length of the path, measured along it.</summary>
    public float Length => arc[^1];

    /// <summary>The point at parameter t (0 the first point, 1 the last), clamped to the path.</summary>
    public Vector3 Position(float t)
    {
        var (i, u) = Locate(t);
        GetControls(i, out var p0, out var p1, out var p2, out var p3);
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * ((2f * p1) + ((p2 - p0) * u) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * u2) + (((3f * p1) - p0 - (3f * p2) + p3) * u3));
    }

    /// <summary>The direction of travel at parameter t, of unit length (zero where the path stands still).</summary>
    public Vector3 Tangent(float t)
    {
        var (i, u) = Locate(t);
        GetControls(i, out var p0, out var p1, out var p2, out var p3);
        var d = 0.5f * ((p2 - p0) + (2f * ((2f * p0) - (5f * p1) + (4f * p2) - p3) * u) + (3f * ((3f * p1) - p0 - (3f * p2) + p3) * u * u));
        var length = d.Length();
        return length > 0f ? d / length : Vector3.Zero;
    }

    /// <summary>The parameter of the point that lies <paramref name="distance"/> along the path, clamped to it.</summary>
    public float ParameterAtDistance(float distance)
    {
        if (distance <= 0f)
            return 0f;
        if (distance >= Length)
            return 1f;
        var index = Array.BinarySearch(arc, distance);
        if (index >= 0)
            return index / (float)(arc.Length - 1);
        var above = ~index;
        var below = above - 1;
        var within = (distance - arc[below]) / (arc[above] - arc[below]);
        return (below + within) / (arc.Length - 1);
    }

    public Vector3 PointAtDistance(float distance) => Position(ParameterAtDistance(distance));

    /// <summary>How far along the path the point of parameter t lies.</summary>
    public float DistanceAtParameter(float t)
    {
        var place = Interpolation.Clamp01(t) * (arc.Length - 1);
        var below = Math.Min((int)place, arc.Length - 2);
        return Interpolation.LerpUnclamped(arc[below], arc[below + 1], place - below);
    }

    /// <summary>The parameter of the path's point nearest to <paramref name="target"/>: a pass of
    /// <paramref name="accuracy"/> even samples, then a refinement around the best one.</summary>
    public float NearestParameter(Vector3 target, int accuracy = 100)
    {
        accuracy = Math.Max(accuracy, 2);
        var best = 0f;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= accuracy; i++)
        {
            var t = i / (float)accuracy;
            var distance = Vector3.DistanceSquared(Position(t), target);
            if (distance < bestDistance)
                (best, bestDistance) = (t, distance);
        }
        var step = 1f / accuracy;
        for (var i = 0; i < RefineSteps; i++)
        {
            step /= 2f;
            foreach (var t in (ReadOnlySpan<float>)[best - step, best + step])
            {
                var clamped = Interpolation.Clamp01(t);
                var distance = Vector3.DistanceSquared(Position(clamped), target);
                if (distance < bestDistance)
                    (best, bestDistance) = (clamped, distance);
            }
        }
        return best;
    }

    (int Segment, float Within) Locate(float t)
    {
        var place = Interpolation.Clamp01(t) * Segments;
        var segment = Math.Min((int)place, Segments - 1);
        return (segment, place - segment);
    }

    void GetControls(int segment, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        p1 = At(segment);
        p2 = At(segment + 1);
        p0 = Closed || segment > 0 ? At(segment - 1) : (2f * p1) - p2;
        p3 = Closed || segment + 2 < points.Length ? At(segment + 2) : (2f * p2) - p1;
    }

    Vector3 At(int index) => points[((index % points.Length) + points.Length) % points.Length];
}
