/*
 * Decodes an image file's bytes into a new PixelImage, or gives null when Skia can't read them or
 * can't convert the pixels.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>Reads image files with Skia into straight-alpha RGBA pixels, rows from the top.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    public unsafe PixelImage? Decode(byte[] encoded)
    {
        using var decoded = SKImage.FromEncodedData(encoded);
        if (decoded is null)
            return null;
        var image = new PixelImage(decoded.Width, decoded.Height);
        // ReadPixels converts to this layout, whatever colour type or alpha form the decoded image
        // has.
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = image.Pixels)
        {
            if (!decoded.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0))
                return null;
        }
        image.Changed();
        return image;
    }
}
