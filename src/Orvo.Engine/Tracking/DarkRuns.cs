using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Orvo.Engine.Tracking;

/// <summary>A stretch of dark pixels in one row; <paramref name="End"/> is the first pixel after it.</summary>
readonly record struct Run(int Y, int Start, int End);

/// <summary>
/// Finds the pixels that are darker than their surroundings, whatever the light. Each lightly smoothed pixel is compared with
/// the mean of a small window, which keeps a thin white margin light even when it lies between two dark things.
/// </summary>
sealed class DarkRuns
{
    const int Lanes = 8, Window = 8, Padding = 2 * Window;

    readonly List<Run> runs = [];
    ushort[] windowSums = [], smoothSums = [];

    /// <param name="margin">By how many grey levels a pixel must be darker.</param>
    /// <returns>The runs from the top left, valid until the next call.</returns>
    public ReadOnlySpan<Run> Find(GreyImage image, float margin)
    {
        runs.Clear();
        if (windowSums.Length != image.Width + 2 * Padding)
            (windowSums, smoothSums) = (new ushort[image.Width + 2 * Padding], new ushort[image.Width + 2 * Padding]);

        Array.Clear(windowSums);
        for (var y = -Window / 2 - 1; y < Window / 2 - 1; y++)
        {
            var row = Row(image, y);
            for (var x = 0; x < row.Length; x++)
                windowSums[Padding + x] += row[x];
        }

        for (var y = 0; y < image.Height; y++)
        {
            SumColumns(image, y);
            AddRuns(y, image.Width, Vector128.Create((ushort)(16 * margin)));
        }
        return CollectionsMarshal.AsSpan(runs);
    }

    void SumColumns(GreyImage image, int y)
    {
        ReadOnlySpan<byte> entering = Row(image, y + Window / 2 - 1), leaving = Row(image, y - Window / 2 - 1);
        ReadOnlySpan<byte> above = Row(image, y - 1), middle = Row(image, y), below = Row(image, y + 1);
        Span<ushort> window = windowSums.AsSpan(Padding), smooth = smoothSums.AsSpan(Padding);
        var x = 0;
        for (; x + Lanes <= middle.Length; x += Lanes)
        {
            (Load(window, x) + Widen(entering, x) - Widen(leaving, x)).CopyTo(window[x..]);
            (Widen(above, x) + (Widen(middle, x) << 1) + Widen(below, x)).CopyTo(smooth[x..]);
        }
        for (; x < middle.Length; x++)
        {
            window[x] += (ushort)(entering[x] - leaving[x]);
            smooth[x] = (ushort)(above[x] + 2 * middle[x] + below[x]);
        }
        RepeatEnds(windowSums);
        RepeatEnds(smoothSums);
    }

    /// <summary>Works in sixteenths of a grey level, eight pixels at a time.</summary>
    void AddRuns(int y, int width, Vector128<ushort> margin)
    {
        var start = -1;
        for (var x = 0; x < width; x += Lanes)
        {
            ReadOnlySpan<ushort> window = windowSums.AsSpan(Padding + x - Window / 2, Window + Lanes);
            ReadOnlySpan<ushort> smooth = smoothSums.AsSpan(Padding + x - 1, 2 + Lanes);
            var mean = (Load(window, 0) + Load(window, 1) + Load(window, 2) + Load(window, 3)
                + Load(window, 4) + Load(window, 5) + Load(window, 6) + Load(window, 7)) >> 2;
            var pixel = Load(smooth, 0) + (Load(smooth, 1) << 1) + Load(smooth, 2);
            var dark = Vector128.LessThan(pixel + margin, mean).ExtractMostSignificantBits();

            for (var changes = (dark ^ (dark << 1 | (start < 0 ? 0u : 1u))) & 0xFF; changes != 0; changes &= changes - 1)
            {
                var at = Math.Min(x + BitOperations.TrailingZeroCount(changes), width);
                if (start >= 0)
                    runs.Add(new Run(y, start, at));
                start = start < 0 ? at : -1;
            }
        }
        if (start >= 0)
            runs.Add(new Run(y, start, width));
    }

    static void RepeatEnds(Span<ushort> sums)
    {
        sums[..Padding].Fill(sums[Padding]);
        sums[^Padding..].Fill(sums[^(Padding + 1)]);
    }

    static ReadOnlySpan<byte> Row(GreyImage image, int y) => image.Row(Math.Clamp(y, 0, image.Height - 1));

    static Vector128<ushort> Load(ReadOnlySpan<ushort> values, int at) => Vector128.Create(values[at..]);

    static Vector128<ushort> Widen(ReadOnlySpan<byte> row, int at) =>
        Vector128.WidenLower(Vector128.CreateScalarUnsafe(MemoryMarshal.Read<ulong>(row[at..])).AsByte());
}
