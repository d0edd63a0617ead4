namespace Orvo.Engine.Maths;

/// <summary>
/// Smooth two-dimensional gradient noise with values 0..1, the same for the same point in every run: for
/// camera shakes, wobbles and drifting sparkles. Whole-number points answer 0.5.
/// </summary>
public static class PerlinNoise
{
    const int Size = 256;
    const int Mask = Size - 1;
    const uint TableSeed = 0x9E3779B9;

    /// <summary>A fixed shuffle of 0..255, twice over so that lookups need no wrap. It never changes.</summary>
    static readonly byte[] Shuffle = MakeShuffle();

    public static float Sample(float x, float y)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var xi = x0 & Mask;
        var yi = y0 & Mask;
        var u = Fade(fx);
        var v = Fade(fy);
        var bottom = Interpolation.LerpUnclamped(Dot(xi, yi, fx, fy), Dot(xi + 1, yi, fx - 1f, fy), u);
        var top = Interpolation.LerpUnclamped(Dot(xi, yi + 1, fx, fy - 1f), Dot(xi + 1, yi + 1, fx - 1f, fy - 1f), u);
        var raw = Interpolation.LerpUnclamped(bottom, top, v);
        return Interpolation.Clamp01((raw + 1f) / 2f);
    }

    /// <summary>The noise at (s, s) moved to −1..1: one wavering value for a shake along one axis.</summary>
    public static float Signed(float s) => (Sample(s, s) - 0.5f) * 2f;

    static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    /// <summary>The dot product of the corner's gradient (one of eight directions) with the offset to the point.</summary>
    static float Dot(int cornerX, int cornerY, float dx, float dy) => (Shuffle[Shuffle[cornerX & Mask] + (cornerY & Mask)] & 7) switch
    {
        0 => dx + dy,
        1 => dx - dy,
        2 => -dx + dy,
        3 => -dx - dy,
        4 => dx,
        5 => -dx,
        6 => dy,
        _ => -dy,
    };

    static byte[] MakeShuffle()
    {
        var table = new byte[Size * 2];
        for (var i = 0; i < Size; i++)
            table[i] = (byte)i;
        var state = TableSeed;
        for (var i = Size - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (table[i], table[j]) = (table[j], table[i]);
        }
        Array.Copy(table, 0, table, Size, Size);
        return table;
    }
}
