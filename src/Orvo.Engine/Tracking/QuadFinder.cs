/*
 * Finds four-sided dark shapes from horizontal runs alone, which must come sorted by row, then by
 * start. Find has Connect group the touching runs, then passes each tall enough group's hull from
 * Outline to FitQuad, which picks four corners or rejects it. Lists and arrays are reused, so
 * calls must not overlap, and a hull must be used before the next is built.
 */
using System.Runtime.InteropServices;

namespace Orvo.Engine.Tracking;

/// <summary>Joins dark runs into blobs and keeps the blobs whose outline is roughly four-sided.</summary>
sealed class QuadFinder
{
    const int SmallestBlob = 10;
    /// <summary>
    /// A disc fails this: the largest square inside it covers 2/π of its area, about 0.64.
    /// </summary>
    const float LeastShareOfOutline = 0.7f;

    readonly List<Quad> quads = [];
    readonly List<Vector2> left = [], right = [];
    /// <summary>
    /// Indexed by run. Connect rewrites the entries it needs, so leftovers from a longer call do no
    /// harm.
    /// </summary>
    int[] first = [], next = [], last = [];

    /// <returns>The rough quads, valid until the next call.</returns>
    public ReadOnlySpan<Quad> Find(ReadOnlySpan<Run> runs)
    {
        quads.Clear();
        Connect(runs);
        for (var blob = 0; blob < runs.Length; blob++)
        {
            if (first[blob] == blob && runs[last[blob]].Y - runs[blob].Y >= SmallestBlob && FitQuad(Outline(runs, blob)) is { } quad)
                quads.Add(quad);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>Leaves each blob as a list of runs in reading order, linked from its first run.</summary>
    void Connect(ReadOnlySpan<Run> runs)
    {
        if (first.Length < runs.Length)
            (first, next, last) = (new int[2 * runs.Length], new int[2 * runs.Length], new int[2 * runs.Length]);

        for (int i = 0, above = 0; i < runs.Length; i++)
        {
            var run = runs[i];
            first[i] = i;
            // Runs skipped here end too far left for the rest of this row as well. Ends are
            // exclusive: 3 to 5 above 5 to 8 doesn't join.
            while (runs[above].Y < run.Y - 1 || runs[above].Y == run.Y - 1 && runs[above].End <= run.Start)
                above++;
            for (var other = above; runs[other].Y < run.Y && runs[other].Start < run.End; other++)
            {
                int a = First(i), b = First(other);
                // The lower index wins, so a blob's root is its first run in reading order.
                first[Math.Max(a, b)] = Math.Min(a, b);
            }
        }

        for (var i = 0; i < runs.Length; i++)
        {
            // Links only point backwards and earlier runs are already flattened, so one hop
            // reaches the root.
            var blob = first[i] = first[first[i]];
            if (blob != i)
                next[last[blob]] = i;
            (last[blob], next[i]) = (i, -1);
        }
    }

    int First(int run)
    {
        while (first[run] != run)
            run = first[run] = first[first[run]];
        return run;
    }

    /// <summary>The blob's convex hull, clockwise. A hull doesn't mind a gap that blur or grain has made in the border.</summary>
    ReadOnlySpan<Vector2> Outline(ReadOnlySpan<Run> runs, int blob)
    {
        left.Clear();
        right.Clear();
        for (int i = blob, row = -1; i >= 0; i = next[i])
        {
            var run = runs[i];
            // Only a row's outermost ends can lie on the hull.
            if (run.Y != row)
                Extend(left, new Vector2(run.Start, run.Y + 0.5f), turn: -1);
            if (next[i] < 0 || runs[next[i]].Y != run.Y)
                Extend(right, new Vector2(run.End, run.Y + 0.5f), turn: 1);
            row = run.Y;
        }
        left.Reverse();
        right.AddRange(left);
        return CollectionsMarshal.AsSpan(right);
    }

    static void Extend(List<Vector2> chain, Vector2 point, int turn)
    {
        // With y pointing down, a positive cross product is a clockwise turn; points leaving the
        // chain straight or bent inwards are dropped.
        while (chain.Count > 1 && turn * Vector2.Cross(chain[^1] - chain[^2], point - chain[^1]) <= 0)
            chain.RemoveAt(chain.Count - 1);
        chain.Add(point);
    }

    /// <summary>Grows a quad inside the hull by pushing each pair of opposite corners away from the other pair's diagonal.</summary>
    static Quad? FitQuad(ReadOnlySpan<Vector2> hull)
    {
        var a = Farthest(hull, hull[0]);
        var c = Farthest(hull, a);
        // Left of a to c is b, which keeps the corners clockwise.
        var (b, d) = Extremes(hull, c - a);
        (c, a) = Extremes(hull, d - b);
        (b, d) = Extremes(hull, c - a);
        var quad = new Quad(a, b, c, d);

        var hullArea = 0f;
        for (var i = 2; i < hull.Length; i++)
            hullArea += Vector2.Cross(hull[i - 1] - hull[0], hull[i] - hull[0]) / 2;
        // Convexity comes first because it rules out coinciding corners, which could make
        // Narrowest divide by zero.
        return quad.IsConvex && quad.Narrowest >= SmallestBlob && quad.Area >= LeastShareOfOutline * hullArea ? quad : null;
    }

    static Vector2 Farthest(ReadOnlySpan<Vector2> points, Vector2 from)
    {
        var farthest = from;
        foreach (var point in points)
        {
            if (Vector2.DistanceSquared(point, from) > Vector2.DistanceSquared(farthest, from))
                farthest = point;
        }
        return farthest;
    }

    /// <summary>
    /// Sides are as seen on screen: along (1, 1), the point (1, -1) gives -2 and is left.
    /// </summary>
    static (Vector2 Left, Vector2 Right) Extremes(ReadOnlySpan<Vector2> points, Vector2 direction)
    {
        Vector2 left = points[0], right = points[0];
        foreach (var point in points)
        {
            if (Vector2.Cross(direction, point - left) < 0)
                left = point;
            if (Vector2.Cross(direction, point - right) > 0)
                right = point;
        }
        return (left, right);
    }
}
