namespace Orvo.Rendering.Text;

/// <summary>
/// Puts a line's pieces from reading order into the order they are seen, left to right: from the highest
/// level down to the lowest odd one, every stretch at or above that level is reversed.
/// </summary>
static class VisualOrder
{
    /// <summary>Reorders a line's pieces from logical to visual order by their levels.</summary>
    public static void Apply<T>(List<T> pieces, Func<T, byte> level)
    {
        if (pieces.Count < 2)
            return;
        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (var piece in pieces)
        {
            var l = level(piece);
            highest = Math.Max(highest, l);
            if ((l & 1) == 1)
                lowestOdd = Math.Min(lowestOdd, l);
        }
        for (int l = highest; l >= lowestOdd && l > 0; l--)
        {
            var i = 0;
            while (i < pieces.Count)
            {
                if (level(pieces[i]) < l)
                {
                    i++;
                    continue;
                }
                var start = i;
                while (i < pieces.Count && level(pieces[i]) >= l)
                    i++;
                pieces.Reverse(start, i - start);
            }
        }
    }
}
