/*
 * Copies an image's pixels into an opaque bitmap and compresses that, giving null when either step
 * fails.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>Writes straight-alpha RGBA pixels (rows from the top) as an opaque PNG or JPEG with Skia.</summary>
public sealed class SkiaImageEncoder : IImageEncoder
{
    /// <summary>
    /// Matters to JPEG only, since PNG is lossless.
    /// </summary>
    const int Quality = 92;

    public unsafe byte[]? Encode(PixelImage image, EncodedFormat format)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Rgb888x stores no alpha, so a half-transparent pixel comes out solid.
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgb888x, SKAlphaType.Opaque));
        fixed (byte* pixels = image.Pixels)
        {
            using var source = new SKPixmap(info, (nint)pixels, info.RowBytes);
            if (!source.ReadPixels(bitmap.PeekPixels()))
                return null;
        }
        // Any format other than Png is written as JPEG.
        using var data = bitmap.Encode(format == EncodedFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, Quality);
        return data?.ToArray();
    }
}
