using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Turns art and shapes into images on one surface that it keeps, cutting each image out of its corner.
/// A surface made for every image costs little on the GPU but much in the wrappers around its canvas, which
/// a frame that turns several things into pixels would otherwise make and throw away each time. Images
/// larger than the kept surface may grow to are painted on a surface of their own.
/// <para>
/// On the window the surfaces are in memory and each image is then handed to the GPU by
/// <paramref name="upload"/>: a software GPU draws vector art many times slower than Skia's own CPU
/// painter does, and a screen that turns a few dozen pictures into pixels on its first frame would
/// otherwise spend most of that frame on them. What is handed over is the image's pixels alone, so a
/// picture looks the same on the window as in a picture of the screen painted in memory.
/// </para>
/// </summary>
public sealed class Rasteriser(Func<SKImageInfo, SKSurface?> makeSurface, Func<SKImage, SKImage?>? upload = null) : IDisposable
{
    /// <summary>The largest side the kept surface grows to: four megabytes of pixels at most.</summary>
    const int LargestKept = 1024;

    const int SmallestKept = 256;

    SKSurface? kept;
    SKCanvas? canvas;
    int keptWidth, keptHeight;

    /// <summary>
    /// A clear image of <paramref name="width"/>×<paramref name="height"/> pixels with what
    /// <paramref name="draw"/> paints on it from its top-left corner, or null when no surface could be made.
    /// </summary>
    public SKImage? Paint<T>(int width, int height, T state, Action<SKCanvas, T> draw)
    {
        if (width > LargestKept || height > LargestKept)
        {
            using var own = makeSurface(Info(width, height));
            if (own is null)
                return null;
            own.Canvas.Clear(SKColors.Transparent);
            draw(own.Canvas, state);
            return Uploaded(own.Snapshot());
        }
        if (Canvas(width, height) is not { } painted)
            return null;
        var saved = painted.Save();
        painted.ResetMatrix();
        painted.ClipRect(SKRect.Create(width, height));
        painted.Clear(SKColors.Transparent);
        draw(painted, state);
        painted.RestoreToCount(saved);
        return Uploaded(kept!.Snapshot(new SKRectI(0, 0, width, height)));
    }

    /// <summary>The image where it will be drawn from: as painted, or handed over by the upload, which may keep it as it is.</summary>
    SKImage? Uploaded(SKImage image)
    {
        if (upload is null)
            return image;
        var uploaded = upload(image);
        if (!ReferenceEquals(uploaded, image))
            image.Dispose();
        return uploaded;
    }

    /// <summary>Lets the kept surface go, as when a scene's things are let go; the next image makes another.</summary>
    public void LetGo()
    {
        kept?.Dispose();
        (kept, canvas, keptWidth, keptHeight) = (null, null, 0, 0);
    }

    /// <summary>The kept surface's canvas, grown in powers of two to hold the size.</summary>
    SKCanvas? Canvas(int width, int height)
    {
        if (kept is not null && width <= keptWidth && height <= keptHeight)
            return canvas;
        var (grownWidth, grownHeight) = (Math.Max(Grown(width), keptWidth), Math.Max(Grown(height), keptHeight));
        LetGo();
        kept = makeSurface(Info(grownWidth, grownHeight));
        if (kept is null)
            return null;
        (canvas, keptWidth, keptHeight) = (kept.Canvas, grownWidth, grownHeight);
        return canvas;
    }

    static int Grown(int pixels) => Math.Clamp((int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)pixels), SmallestKept, LargestKept);

    static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose() => LetGo();
}
