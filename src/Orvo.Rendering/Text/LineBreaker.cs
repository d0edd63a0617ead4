namespace Orvo.Rendering.Text;

/// <summary>
/// Breaks a text into lines at spaces and line feeds, greedily, for a width and font size. A word longer than
/// a whole line is broken where it must, and that counts against the size fitting. A wrapped text never ends
/// on a word alone when the word before it fits beside it: a lone last word reads as a mistake.
/// </summary>
static class LineBreaker
{
    /// <summary>Room for rounding, so that a text measured at its own width still fits on one line.</summary>
    const float Tolerance = 0.01f;

    /// <summary>Fills <paramref name="lines"/> with (start, end) pairs and returns the widest line's width.</summary>
    public static float Break(string text, float[] advances, float size, float width, List<(int Start, int End)> lines, out bool brokeWord)
    {
        lines.Clear();
        brokeWord = false;
        var widest = 0f;
        var start = 0;
        var run = 0f;
        var lastBreak = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                widest = MathF.Max(widest, Emit(text, advances, size, start, i, lines));
                start = i + 1;
                run = 0f;
                lastBreak = -1;
                continue;
            }
            var advance = advances[i] * size;
            if (!char.IsWhiteSpace(c) && run + advance > width + Tolerance && i > start)
            {
                if (lastBreak > start)
                {
                    widest = MathF.Max(widest, Emit(text, advances, size, start, lastBreak, lines));
                    start = lastBreak;
                }
                else
                {
                    brokeWord = true;
                    widest = MathF.Max(widest, Emit(text, advances, size, start, i, lines));
                    start = i;
                }
                run = Sum(advances, start, i) * size;
                lastBreak = -1;
            }
            run += advance;
            if (char.IsWhiteSpace(c))
                lastBreak = i + 1;
        }
        widest = MathF.Max(widest, Emit(text, advances, size, start, text.Length, lines));
        return brokeWord || !KeepLastWordCompany(text, advances, size, width, lines) ? widest : Widest(text, advances, size, lines);
    }

    /// <summary>Brings the word before a lone last word down beside it, when it fits there; says whether it did.</summary>
    static bool KeepLastWordCompany(string text, float[] advances, float size, float width, List<(int Start, int End)> lines)
    {
        if (lines.Count < 2)
            return false;
        var (last, previous) = (lines[^1], lines[^2]);
        var lastEnd = VisibleEnd(text, last.Start, last.End);
        // A line feed between them is the writer's own break.
        if (previous.End != last.Start || HasSpace(text, last.Start, lastEnd))
            return false;
        var previousEnd = VisibleEnd(text, previous.Start, previous.End);
        var cut = previousEnd;
        while (cut > previous.Start && !char.IsWhiteSpace(text[cut - 1]))
            cut--;
        if (cut <= previous.Start || Sum(advances, cut, lastEnd) * size > width + Tolerance)
            return false;
        lines[^2] = (previous.Start, cut);
        lines[^1] = (cut, last.End);
        return true;
    }

    static bool HasSpace(string text, int start, int end)
    {
        for (var i = start; i < end; i++)
            if (char.IsWhiteSpace(text[i]))
                return true;
        return false;
    }

    static float Widest(string text, float[] advances, float size, List<(int Start, int End)> lines)
    {
        var widest = 0f;
        foreach (var (start, end) in lines)
            widest = MathF.Max(widest, Sum(advances, start, VisibleEnd(text, start, end)) * size);
        return widest;
    }

    /// <summary>Where a line's visible part ends: before its trailing spaces.</summary>
    public static int VisibleEnd(string text, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(text[end - 1]))
            end--;
        return end;
    }

    public static float Sum(float[] advances, int start, int end)
    {
        var total = 0f;
        for (var i = start; i < end; i++)
            total += advances[i];
        return total;
    }

    static float Emit(string text, float[] advances, float size, int start, int end, List<(int, int)> lines)
    {
        lines.Add((start, end));
        return Sum(advances, start, VisibleEnd(text, start, end)) * size;
    }
}
