using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>Reads a surface back into a <see cref="PixelImage"/>: straight alpha, rows from the top.</summary>
static class SurfaceCapture
{
    /// <summary>Reads into <paramref name="kept"/>, or into a new image when it is missing or of another size.</summary>
    public static unsafe PixelImage Read(SKSurface? surface, int width, int height, PixelImage? kept)
    {
        var image = kept is not null && kept.Width == width && kept.Height == height ? kept : new PixelImage(width, height);
        if (surface is null)
            return image;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = image.Pixels)
            surface.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0);
        image.Changed();
        return image;
    }
}
