using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Draws run-time pixels (camera frames, photos). Each <see cref="PixelImage"/> is copied into a bitmap of its
/// own once, and again only when its version changes, into the same bitmap: a camera's frames, new every
/// frame, make no new image each time. Bitmaps of pixels no longer drawn are let go.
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
        if (!images.TryGetValue(pixels, out var entry))
        {
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            images[pixels] = entry = new Entry(new SKBitmap(info));
        }
        if (entry.Version != pixels.Version)
        {
            pixels.Pixels.CopyTo(entry.Bitmap.GetPixelSpan());
            entry.Bitmap.NotifyPixelsChanged();
            entry.Version = pixels.Version;
            Uploads++;
        }
        entry.LastUsed = frame;
        var canvas = context.Canvas;
        var saved = Place(context, command, out var rect);
        canvas.DrawBitmap(entry.Bitmap, new SKRect(0, 0, pixels.Width, pixels.Height), rect, Smooth, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws any image over the command's rectangle, faded by the colour's alpha.</summary>
    public void Draw(PaintContext context, in DrawCommand command, SKImage image)
    {
        var canvas = context.Canvas;
        var saved = Place(context, command, out var rect);
        canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), rect, Smooth, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Places the canvas for the command, sets the paint's fade, and gives the count to restore to.</summary>
    int Place(PaintContext context, in DrawCommand command, out SKRect rect)
    {
        var canvas = context.Canvas;
        var saved = canvas.Save();
        context.Place(command);
        rect = ScreenFlip.Rect(command.Rect);
        if (command.FlipX)
            canvas.Scale(-1f, 1f, rect.MidX, 0f);
        paint.Color = Tints.ToSkia(command.Colour);
        return saved;
    }

    public void EndFrame()
    {
        frame++;
        LetGoUnused(KeepUnusedFrames);
    }

    /// <summary>Lets go at once of the bitmaps of pixels that the frame does not draw.</summary>
    public void LetGoAllBut(ReadOnlySpan<DrawCommand> next)
    {
        foreach (ref readonly var command in next)
            if (command.Resource is PixelImage shown && images.TryGetValue(shown, out var entry))
                entry.LastUsed = frame;
        LetGoUnused(0);
    }

    /// <summary>Lets go of the bitmaps that no frame has drawn for more than <paramref name="frames"/> frames.</summary>
    void LetGoUnused(int frames)
    {
        foreach (var (pixels, entry) in images)
            if (frame - entry.LastUsed > frames)
                stale.Add(pixels);
        foreach (var pixels in stale)
        {
            images[pixels].Bitmap.Dispose();
            images.Remove(pixels);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.Bitmap.Dispose();
        images.Clear();
        paint.Dispose();
    }

    sealed class Entry(SKBitmap bitmap)
    {
        public SKBitmap Bitmap { get; } = bitmap;

        /// <summary>The version of the pixels copied in; none yet at first.</summary>
        public int Version { get; set; } = -1;

        public int LastUsed { get; set; }
    }
}
