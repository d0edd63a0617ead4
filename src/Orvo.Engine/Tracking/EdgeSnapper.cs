/*
 * Fits a straight line to the brightness edge near each side of a quad and rebuilds the corners
 * where neighbouring lines cross. Snap calls FindEdge for each side, which samples across it with
 * SteepestRise at several places and hands the offsets to FitLine. Offsets are counted in steps
 * rather than pixels, so a shorter reach searches less far but more finely. One side without a
 * clear edge makes the whole result null.
 */
namespace Orvo.Engine.Tracking;

/// <summary>Moves a rough quad's sides onto the black-to-white edges nearby, to a fraction of a pixel.</summary>
static class EdgeSnapper
{
    const int Probes = 12, StepsEachWay = 5;
    const float CornerClearance = 0.12f;

    /// <param name="reach">How far from each side to look, in cells.</param>
    public static Quad? Snap(GreyImage image, Quad quad, float reach)
    {
        Span<Line> sides = stackalloc Line[4];
        for (var side = 0; side < 4; side++)
        {
            if (FindEdge(image, quad[side], quad[side + 1], reach * quad.Depth(side) / MarkerPattern.Cells) is not { } edge)
                return null;
            sides[side] = edge;
        }
        // Side i starts at corner i, so corner 0 is where sides 3 and 0 cross; another pairing
        // would shift the corner order.
        var snapped = new Quad(sides[3].Meet(sides[0]), sides[0].Meet(sides[1]), sides[1].Meet(sides[2]), sides[2].Meet(sides[3]));
        return snapped.IsConvex && snapped.Area < 2 * quad.Area && snapped.Area > quad.Area / 2 ? snapped : null;
    }

    static Line? FindEdge(GreyImage image, Vector2 from, Vector2 to, float reach)
    {
        var along = to - from;
        // With corners clockwise on the screen this points outwards: a top side along (1, 0) gives
        // (0, -1), which is up.
        var step = Vector2.Normalize(new Vector2(along.Y, -along.X)) * (reach / StepsEachWay);
        Span<Hit> hits = stackalloc Hit[Probes];
        var count = 0;
        // Four probes may miss but a fifth gives up, so the fit gets at least eight hits.
        for (var probe = 0; probe < Probes; probe++)
        {
            var position = float.Lerp(CornerClearance, 1 - CornerClearance, probe / (Probes - 1f));
            if (SteepestRise(image, from + along * position, step) is { } offset)
                hits[count++] = new Hit(position, offset);
            else if (probe - count >= Probes / 3)
                return null;
        }

        var (start, slope) = FitLine(hits[..count]);
        return new Line(from + step * start, along + step * slope);
    }

    /// <summary>Where, in steps from the centre, the picture brightens fastest.</summary>
    static float? SteepestRise(GreyImage image, Vector2 centre, Vector2 step)
    {
        const int Middle = StepsEachWay + 2, Span = 2;
        Span<float> profile = stackalloc float[2 * Middle + 1];
        for (var i = 0; i < profile.Length; i++)
            profile[i] = image.At(centre + step * (i - Middle));

        var steepest = Span;
        for (var i = Span + 1; i < profile.Length - Span; i++)
            steepest = Rise(profile, i) > Rise(profile, steepest) ? i : steepest;
        // A peak at either end may still be climbing beyond the samples, and Rise can't be taken
        // on its outer side.
        if (steepest == Span || steepest == profile.Length - Span - 1 || Rise(profile, steepest) <= 0)
            return null;

        float before = Rise(profile, steepest - 1), peak = Rise(profile, steepest), after = Rise(profile, steepest + 1);
        // The top of a parabola through the three rises: 60, 100 and 80 give 20 / 120, a sixth of
        // a step outwards. The peak exceeds the rise before it, so the divisor is positive.
        return steepest - Middle + (after - before) / (2 * (2 * peak - before - after));

        static float Rise(Span<float> profile, int i) => profile[i + 2] + profile[i + 1] - profile[i - 1] - profile[i - 2];
    }

    /// <summary>Least squares, repeated with less and less trust in the hits that lie far from the line.</summary>
    static (float Start, float Slope) FitLine(ReadOnlySpan<Hit> hits)
    {
        const int Rounds = 4;
        float start = 0, slope = 0;
        for (var round = 0; round < Rounds; round++)
        {
            float total = 0, x = 0, y = 0, xx = 0, xy = 0;
            foreach (var (position, offset) in hits)
            {
                var miss = round == 0 ? 0 : offset - start - slope * position;
                // A hit one step off the previous round's line counts a third, two steps off a
                // ninth.
                var weight = 1 / (1 + 2 * miss * miss);
                total += weight;
                x += weight * position;
                y += weight * offset;
                xx += weight * position * position;
                xy += weight * position * offset;
            }
            slope = (total * xy - x * y) / (total * xx - x * x);
            start = (y - slope * x) / total;
        }
        return (start, slope);
    }

    readonly record struct Hit(float Position, float Offset);

    readonly record struct Line(Vector2 Point, Vector2 Direction)
    {
        public Vector2 Meet(Line other) =>
            Point + Direction * (Vector2.Cross(other.Point - Point, other.Direction) / Vector2.Cross(Direction, other.Direction));
    }
}
