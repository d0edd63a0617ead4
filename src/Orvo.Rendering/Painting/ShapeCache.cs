using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Rounded rectangles kept as images at the pixel size and colour they are shown, which draw faster than
/// the curves on software GL. A size is only kept once it has been seen on two frames running, so a panel
/// that grows every frame is drawn as curves and fills no memory; images unused for a while are let go.
/// </summary>
sealed class ShapeCache(Func<SKImageInfo, SKSurface?> makeSurface) : IDisposable
{
    const int SeenBeforeKeeping = 2;
    const int LargestSide = 4096;
    const int SweepEveryFrames = 300;
    const int KeepUnusedFrames = 600;

    readonly Dictionary<(int Width, int Height, int Corner, uint Colour), Entry> shapes = [];
    readonly List<(int, int, int, uint)> stale = [];
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    int frame;

    /// <summary>The image of a shape this size, or null while it should still be drawn as curves.</summary>
    public SKImage? Get(int width, int height, float corner, SKColor colour)
    {
        if (width <= 0 || height <= 0 || width > LargestSide || height > LargestSide)
            return null;
        var key = (width, height, (int)MathF.Round(corner * 4f), (uint)colour.WithAlpha(255));
        if (!shapes.TryGetValue(key, out var entry))
            shapes[key] = entry = new Entry();
        if (entry.LastUsed != frame)
            entry.Frames = entry.LastUsed == frame - 1 ? entry.Frames + 1 : 1;
        entry.LastUsed = frame;
        if (entry.Image is null && entry.Frames >= SeenBeforeKeeping)
            entry.Image = Rasterise(width, height, corner, colour.WithAlpha(255));
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++frame % SweepEveryFrames == 0)
            LetGoUnused(KeepUnusedFrames);
    }

    /// <summary>Forgets the shapes that no frame has drawn for more than <paramref name="frames"/> frames.</summary>
    public void LetGoUnused(int frames)
    {
        foreach (var (key, entry) in shapes)
            if (frame - entry.LastUsed > frames)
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
        using var surface = makeSurface(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        fill.Color = colour;
        surface.Canvas.DrawRoundRect(SKRect.Create(width, height), corner, corner, fill);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var entry in shapes.Values)
            entry.Image?.Dispose();
        shapes.Clear();
        fill.Dispose();
    }

    sealed class Entry
    {
        public SKImage? Image { get; set; }

        public int Frames { get; set; }

        public int LastUsed { get; set; } = -2;
    }
}
