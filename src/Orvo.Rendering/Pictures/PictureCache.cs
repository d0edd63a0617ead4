using SkiaSharp;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// Pictures turned into pixels at the size they are shown, each size once. Sizes are rounded up to steps
/// an eighth of an octave apart, so a picture that grows or squashes reuses a few images instead of being
/// drawn again every frame; images unused for a while are let go.
/// </summary>
public sealed class PictureCache(Func<SKImageInfo, SKSurface?> makeSurface) : IDisposable
{
    const float StepsPerOctave = 8f;
    const int LargestSide = 4096;
    const int SweepEveryFrames = 300;
    const int KeepUnusedFrames = 600;

    readonly Dictionary<(VectorArt Art, int Step), Entry> images = [];
    readonly List<(VectorArt, int)> stale = [];
    int frame;

    /// <summary>How many times art has been turned into pixels: for tests and the bench.</summary>
    public int Rasterisations { get; private set; }

    public int Count => images.Count;

    /// <summary>The art as an image at least <paramref name="scale"/> pixels to its unit.</summary>
    public SKImage? Get(VectorArt art, float scale)
    {
        if (!(scale > 0) || art.ViewBox.Width <= 0 || art.ViewBox.Height <= 0)
            return null;
        var largest = Math.Max(art.ViewBox.Width, art.ViewBox.Height);
        scale = Math.Min(scale, LargestSide / largest);
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave);
        if (images.TryGetValue((art, step), out var entry))
        {
            entry.LastUsed = frame;
            return entry.Image;
        }
        var image = Rasterise(art, MathF.Pow(2f, step / StepsPerOctave));
        if (image is not null)
            images[(art, step)] = new Entry(image) { LastUsed = frame };
        return image;
    }

    /// <summary>Called once a frame: forgets images no frame has drawn for a while.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEveryFrames != 0)
            return;
        foreach (var (key, entry) in images)
            if (frame - entry.LastUsed > KeepUnusedFrames)
                stale.Add(key);
        foreach (var key in stale)
        {
            images[key].Image.Dispose();
            images.Remove(key);
        }
        stale.Clear();
    }

    SKImage? Rasterise(VectorArt art, float scale)
    {
        var width = Math.Clamp((int)MathF.Ceiling(art.ViewBox.Width * scale), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Ceiling(art.ViewBox.Height * scale), 1, LargestSide);
        using var surface = makeSurface(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / art.ViewBox.Width, height / art.ViewBox.Height);
        canvas.DrawPicture(art.Drawing);
        Rasterisations++;
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.Image.Dispose();
        images.Clear();
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public int LastUsed { get; set; }
    }
}
