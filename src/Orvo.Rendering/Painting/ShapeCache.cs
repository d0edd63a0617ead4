using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Rounded rectangles kept as images at the pixel size and colour they are shown, which draw faster than
/// the curves on software GL. A size is only kept once it has been drawn for a few frames running, so a
/// panel that grows or shrinks, however slowly (a tile easing round the carousel), is drawn as curves and
/// turns nothing into pixels until it stands; images unused for a while are let go, and sizes that never
/// stood are forgotten soon after.
/// </summary>
sealed class ShapeCache(Rasteriser rasteriser) : IDisposable
{
    const int SeenBeforeKeeping = 6;
    const int LargestSide = 4096;
    const int SweepEveryFrames = 300;

    /// <summary>Sizes still being waited on are looked over this often, so a moving shape's many sizes never pile up.</summary>
    const int ForgetPassingEveryFrames = 10;
    const int KeepUnusedFrames = 600;

    readonly Dictionary<(int Width, int Height, int Corner, uint Colour), Entry> shapes = [];
    readonly List<(int, int, int, uint)> stale = [];
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    int frame;

    /// <summary>How many times a shape has been turned into an image.</summary>
    public int Rasterisations { get; private set; }

    /// <summary>The image of a shape this size, or null while it should still be drawn as curves.</summary>
    public SKImage? Get(int width, int height, float corner, SKColor colour)
    {
        if (width <= 0 || height <= 0 || width > LargestSide || height > LargestSide)
            return null;
        var key = (width, height, (int)MathF.Round(corner * 4f), (uint)colour.WithAlpha(255));
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(shapes, key, out var existed);
        if (!existed)
            entry = new Entry(null, 0, -2);
        if (entry.LastUsed != frame)
            entry = entry with { Frames = entry.LastUsed == frame - 1 ? entry.Frames + 1 : 1, LastUsed = frame };
        if (entry.Image is null && entry.Frames >= SeenBeforeKeeping)
            entry = entry with { Image = Rasterise(width, height, corner, colour.WithAlpha(255)) };
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++frame % ForgetPassingEveryFrames == 0)
            LetGoUnused(frame % SweepEveryFrames == 0 ? KeepUnusedFrames : int.MaxValue);
    }

    /// <summary>
    /// Forgets the images that no frame has drawn for more than <paramref name="frames"/> frames, and the sizes
    /// without one that the last frame didn't draw.
    /// </summary>
    public void LetGoUnused(int frames)
    {
        foreach (var (key, entry) in shapes)
            if (frame - entry.LastUsed > (entry.Image is null ? 1 : frames))
                stale.Add(key);
        foreach (var key in stale)
        {
            shapes[key].Image?.Dispose();
            shapes.Remove(key);
        }
        stale.Clear();
    }

    SKImage? Rasterise(int width, int height, float corner, SKColor colour)
    {
        fill.Color = colour;
        Rasterisations++;
        return rasteriser.Paint(width, height, (fill, width, height, corner), static (canvas, shape) =>
            canvas.DrawRoundRect(SKRect.Create(shape.width, shape.height), shape.corner, shape.corner, shape.fill));
    }

    public void Dispose()
    {
        foreach (var entry in shapes.Values)
            entry.Image?.Dispose();
        shapes.Clear();
        fill.Dispose();
    }

    /// <summary>A size's image once it has one, how many frames running it was drawn, and the last of them.</summary>
    readonly record struct Entry(SKImage? Image, int Frames, int LastUsed);
}
