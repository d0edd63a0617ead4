using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Orvo.Engine.Tracking;

/// <summary>
/// The brightness of a picture, rows from the top, reused from frame to frame.
/// Coordinates run along pixel edges, so the first pixel's centre is (0.5, 0.5).
/// </summary>
sealed class GreyImage
{
    byte[] pixels = [];

    public int Width { get; private set; }
    public int Height { get; private set; }

    public Span<byte> Row(int y) => pixels.AsSpan(y * Width, Width);

    /// <summary>Red and blue weigh the same, so RGBA and BGRA pixels give the same picture.</summary>
    public void SetFromColour(ReadOnlySpan<byte> colour, int width, int height)
    {
        Resize(width, height);
        var source = MemoryMarshal.Cast<byte, uint>(colour)[..(width * height)];
        var i = 0;
        for (; i + 16 <= source.Length; i += 16)
        {
            var first = Vector128.Narrow(Brightness(source[i..]), Brightness(source[(i + 4)..]));
            var second = Vector128.Narrow(Brightness(source[(i + 8)..]), Brightness(source[(i + 12)..]));
            Vector128.Narrow(first, second).CopyTo(pixels, i);
        }
        for (; i < source.Length; i++)
            pixels[i] = (byte)((colour[4 * i] + 2 * colour[4 * i + 1] + colour[4 * i + 2] + 2) / 4);
    }

    public void SetToHalfOf(GreyImage source)
    {
        Resize(source.Width / 2, source.Height / 2);
        for (var y = 0; y < Height; y++)
        {
            Span<byte> upper = source.Row(2 * y), lower = source.Row(2 * y + 1), row = Row(y);
            for (var x = 0; x < row.Length; x++)
                row[x] = (byte)((upper[2 * x] + upper[2 * x + 1] + lower[2 * x] + lower[2 * x + 1] + 2) >> 2);
        }
    }

    /// <summary>The brightness between pixels; beyond the picture its edge goes on.</summary>
    public float At(Vector2 point)
    {
        point = Vector2.ClampNative(point - new Vector2(0.5f), Vector2.Zero, new Vector2(Width - 1.001f, Height - 1.001f));
        int x = (int)point.X, y = (int)point.Y, i = y * Width + x;
        var upper = float.Lerp(pixels[i], pixels[i + 1], point.X - x);
        var lower = float.Lerp(pixels[i + Width], pixels[i + Width + 1], point.X - x);
        return float.Lerp(upper, lower, point.Y - y);
    }

    /// <summary>The standard deviation of the grain, from the median roughness of a sparse grid of spots.</summary>
    public float EstimateNoise()
    {
        const int Spacing = 7;
        const float MedianRoughnessOfUnitNoise = 1.35f;
        Span<int> histogram = stackalloc int[512];
        var spots = 0;
        for (var y = 0; y + 1 < Height; y += Spacing)
        {
            for (var i = y * Width; i + 1 < (y + 1) * Width; i += Spacing, spots++)
                histogram[Math.Abs(pixels[i] - pixels[i + 1] - pixels[i + Width] + pixels[i + Width + 1])]++;
        }

        var median = 0;
        for (var seen = histogram[0]; seen < spots / 2; seen += histogram[median])
            median++;
        return median / MedianRoughnessOfUnitNoise;
    }

    void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        if (pixels.Length < width * height)
            pixels = new byte[width * height];
    }

    static Vector128<uint> Brightness(ReadOnlySpan<uint> fourPixels)
    {
        Vector128<uint> colour = Vector128.Create(fourPixels), channel = Vector128.Create(0xFFu);
        return ((colour & channel) + (((colour >> 8) & channel) << 1) + ((colour >> 16) & channel) + Vector128.Create(2u)) >> 2;
    }
}
