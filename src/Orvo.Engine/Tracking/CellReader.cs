using static Orvo.Engine.Tracking.MarkerPattern;

namespace Orvo.Engine.Tracking;

/// <summary>
/// Reads the cells inside a quad and names the pattern they show. It corrects no bits: every cell has to agree with the pattern,
/// because a wrong colour is worse than a frame with none.
/// </summary>
sealed class CellReader
{
    const int CellCount = Cells * Cells;
    const float LeastLikeness = 0.6f, LeastContrast = 4;

    readonly List<Template> templates = [];
    readonly float[] cells = new float[CellCount];

    public CellReader(IEnumerable<MarkerPattern> patterns)
    {
        foreach (var pattern in patterns)
        {
            var seen = pattern;
            for (var turns = 0; turns < 4; turns++, seen = seen.Turned())
            {
                var white = Enumerable.Range(0, CellCount).Select(i => seen.IsWhite(i % Cells, i / Cells) ? 1f : 0f).ToArray();
                Normalise(white);
                templates.Add(new Template(pattern, seen, turns, white));
            }
        }
    }

    public Marker? Read(GreyImage image, Quad quad)
    {
        Sample(image, new Perspective(quad));
        var (mean, deviation) = Normalise(cells);
        if (deviation < LeastContrast || Likeliest() is not { } match)
            return null;

        // On the normalised scale, an ideal marker's cells have just two values.
        float black = mean + deviation * match.Cells.Min(), white = mean + deviation * match.Cells.Max();
        return HasMargin(image, quad, black, white) && (IsClearCut(match.Seen) || FitsWhenBlurred(match.Seen))
            ? new Marker(match.Pattern, quad.StartingAt(match.Turns))
            : null;
    }

    /// <summary>A window frame can have a pattern in it by chance, but a tag also has white all round, if thin or partly in shade.</summary>
    static bool HasMargin(GreyImage image, Quad quad, float black, float white)
    {
        const float Outside = -0.3f / Cells, LeastOnAnySide = 0.12f, LeastOverall = 0.45f;
        var overall = 0f;
        for (var side = 0; side < 4; side++)
        {
            var view = new Perspective(quad.StartingAt(side));
            var whiteness = 0f;
            for (var cell = 0; cell < Cells; cell++)
                whiteness += (image.At(view.Map((cell + 0.5f) / Cells, Outside)) - black) / (white - black) / Cells;
            if (whiteness < LeastOnAnySide)
                return false;
            overall += whiteness / 4;
        }
        return overall >= LeastOverall;
    }

    void Sample(GreyImage image, Perspective view)
    {
        const float Reach = 0.16f / Cells;
        for (var i = 0; i < CellCount; i++)
        {
            float x = (i % Cells + 0.5f) / Cells, y = (i / Cells + 0.5f) / Cells;
            cells[i] = (image.At(view.Map(x - Reach, y - Reach)) + image.At(view.Map(x + Reach, y - Reach))
                + image.At(view.Map(x - Reach, y + Reach)) + image.At(view.Map(x + Reach, y + Reach))) / 4;
        }
    }

    Template? Likeliest()
    {
        var (best, bestLikeness) = (default(Template), LeastLikeness);
        foreach (var template in templates)
        {
            var likeness = Dot(cells, template.Cells) / CellCount;
            if (likeness > bestLikeness)
                (best, bestLikeness) = (template, likeness);
        }
        return best;
    }

    /// <summary>In a sharp picture all the black cells are alike and well below the white ones, even where a shadow crosses them.</summary>
    bool IsClearCut(MarkerPattern pattern)
    {
        const float LeastGap = 0.15f;
        float darkest = float.MaxValue, lightest = float.MinValue, lightestBlack = float.MinValue, darkestWhite = float.MaxValue;
        for (var i = 0; i < CellCount; i++)
        {
            (darkest, lightest) = (Math.Min(darkest, cells[i]), Math.Max(lightest, cells[i]));
            if (pattern.IsWhite(i % Cells, i / Cells))
                darkestWhite = Math.Min(darkestWhite, cells[i]);
            else
                lightestBlack = Math.Max(lightestBlack, cells[i]);
        }
        return darkestWhite - lightestBlack > Math.Max(lightestBlack - darkest, LeastGap * (lightest - darkest));
    }

    /// <summary>
    /// In a small or blurred marker each cell takes on some of its neighbours' brightness, so no one threshold reads it. The pattern
    /// has to explain every cell once that is allowed for, and explain them better than it would with any one bit changed.
    /// </summary>
    bool FitsWhenBlurred(MarkerPattern pattern)
    {
        const float LargestMiss = 0.5f;
        var fit = Fit(pattern);
        return fit.WorstMiss < LargestMiss * fit.Contrast
            && Enumerable.Range(0, 16).All(bit => Fit(pattern with { Bits = (ushort)(pattern.Bits ^ 1 << bit) }).Error > fit.Error);
    }

    /// <summary>Explains the cells by the pattern, by bleeding from neighbours and from the white margin, and by a slope of light.</summary>
    (float Contrast, float WorstMiss, float Error) Fit(MarkerPattern pattern)
    {
        const int Terms = 8;
        Span<float> terms = stackalloc float[CellCount * Terms], fit = stackalloc float[Terms];
        for (var i = 0; i < CellCount; i++)
        {
            int x = i % Cells, y = i / Cells;
            float White(int dx, int dy) => pattern.IsWhite(x + dx, y + dy) ? 1 : 0;
            static float Margin(int at) => at is 0 or Cells - 1 ? 1 : 0;
            static float Slope(int at) => at - (Cells - 1) / 2f;
            ReadOnlySpan<float> row =
            [
                1, White(0, 0), White(-1, 0) + White(1, 0), White(0, -1) + White(0, 1),
                Margin(x), Margin(y), White(0, 0) * Slope(x), White(0, 0) * Slope(y),
            ];
            row.CopyTo(terms[(i * Terms)..]);
        }

        LeastSquares.Solve(terms, cells, fit);
        float worstMiss = 0, error = 0;
        for (var i = 0; i < CellCount; i++)
        {
            var miss = Math.Abs(cells[i] - Dot(terms.Slice(i * Terms, Terms), fit));
            (worstMiss, error) = (Math.Max(worstMiss, miss), error + miss * miss);
        }
        return (Contrast: fit[1], worstMiss, error);
    }

    /// <summary>Shifts and scales the values to mean 0 and deviation 1, and returns what they had.</summary>
    static (float Mean, float Deviation) Normalise(Span<float> values)
    {
        var mean = 0f;
        foreach (var value in values)
            mean += value / values.Length;
        foreach (ref var value in values)
            value -= mean;
        var deviation = MathF.Sqrt(Dot(values, values) / values.Length);
        foreach (ref var value in values)
            value /= deviation;
        return (mean, deviation);
    }

    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    sealed record Template(MarkerPattern Pattern, MarkerPattern Seen, int Turns, float[] Cells);
}
