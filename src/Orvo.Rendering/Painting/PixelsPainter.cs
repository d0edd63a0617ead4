using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Draws run-time pixels (camera frames, photos). Each <see cref="PixelImage"/> becomes an image once, and
/// again only when its version changes; images of pixels no longer drawn are let go.
/// </summary>
sealed class PixelsPainter : IDisposable
{
    const int KeepUnusedFrames = 120;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly Dictionary<PixelImage, Entry> images = new(ReferenceEqualityComparer.Instance);
    readonly List<PixelImage> stale = [];
    readonly SKPaint paint = new() { IsAntialias = true };
    int frame;

    /// <summary>How many times pixels have been turned into an image.</summary>
    public int Uploads { get; private set; }

    public void Paint(PaintContext context, in DrawCommand command, PixelImage pixels)
    {
        if (!images.TryGetValue(pixels, out var entry) || entry.Version != pixels.Version)
        {
            entry?.Image.Dispose();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            entry = new Entry(SKImage.FromPixelCopy(info, pixels.Pixels), pixels.Version);
            images[pixels] = entry;
            Uploads++;
        }
        entry.LastUsed = frame;
        Draw(context, command, entry.Image);
    }

    /// <summary>Draws any image over the command's rectangle, faded by the colour's alpha.</summary>
    public void Draw(PaintContext context, in DrawCommand command, SKImage image)
    {
        var canvas = context.Canvas;
        var saved = canvas.Save();
        context.Place(command);
        var rect = ScreenFlip.Rect(command.Rect);
        if (command.FlipX)
            canvas.Scale(-1f, 1f, rect.MidX, 0f);
        paint.Color = Tints.ToSkia(command.Colour);
        canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), rect, Smooth, paint);
        canvas.RestoreToCount(saved);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (pixels, entry) in images)
            if (frame - entry.LastUsed > KeepUnusedFrames)
                stale.Add(pixels);
        foreach (var pixels in stale)
        {
            images[pixels].Image.Dispose();
            images.Remove(pixels);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.Image.Dispose();
        images.Clear();
        paint.Dispose();
    }

    sealed class Entry(SKImage image, int version)
    {
        public SKImage Image { get; } = image;

        public int Version { get; } = version;

        public int LastUsed { get; set; }
    }
}
