using Orvo.Engine.Drawing;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Draws pictures from their cached images: stretched over the rectangle or sliced in nine, tinted, mirrored
/// and filled. The image is asked for at the pixel size the picture covers, so it is sharp at any density.
/// </summary>
sealed class PicturePainter(PictureLibrary library, PictureCache cache) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly Tints tints = new();
    readonly FillClip fills = new();
    readonly SKPaint paint = new() { IsAntialias = true };

    public void Paint(PaintContext context, in DrawCommand command, Picture picture)
    {
        var art = library.Get(picture);
        var rect = ScreenFlip.Rect(command.Rect);
        var density = ScreenFlip.PixelsPerUnit(command.Transform) * context.Density;
        var sliced = command.Slice != Vector4.Zero;
        // Sliced art keeps its corners' shape; whole art is made as wide and as high as it is shown.
        var scale = sliced
            ? new Vector2(Math.Max(density.X, density.Y))
            : new Vector2(rect.Width * density.X / art.ViewBox.Width, rect.Height * density.Y / art.ViewBox.Height);
        // A clear picture is still made ready, so that it shows at once when it fades in.
        if (cache.Get(art, scale, sharp: context.Sharp) is not { } image || command.Colour.A <= 0f)
            return;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        context.Place(command);
        if (fills.Apply(canvas, rect, command.Fill))
        {
            if (command.FlipX)
                canvas.Scale(-1f, 1f, rect.MidX, 0f);
            paint.ColorFilter = tints.For(command.Colour with { A = 1f });
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(command.Colour.A, 0f, 1f) * 255f));
            if (sliced)
                DrawSliced(canvas, image, art, rect, command.Slice);
            else
                canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), rect, Smooth, paint);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Corners kept at their size, edges stretched one way, the middle both ways.</summary>
    void DrawSliced(SKCanvas canvas, SKImage image, VectorArt art, SKRect rect, Vector4 slice)
    {
        var toImage = image.Width / art.ViewBox.Width;
        // Borders are left, bottom, right, top with y up; the image and the canvas run y down.
        var left = slice.X;
        var bottom = slice.Y;
        var right = slice.Z;
        var top = slice.W;
        var fit = Math.Min(1f, Math.Min(rect.Width / Math.Max(left + right, 1e-3f), rect.Height / Math.Max(top + bottom, 1e-3f)));
        Span<float> srcX = [0, left * toImage, image.Width - (right * toImage), image.Width];
        Span<float> srcY = [0, top * toImage, image.Height - (bottom * toImage), image.Height];
        Span<float> dstX = [rect.Left, rect.Left + (left * fit), rect.Right - (right * fit), rect.Right];
        Span<float> dstY = [rect.Top, rect.Top + (top * fit), rect.Bottom - (bottom * fit), rect.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var src = new SKRect(srcX[column], srcY[row], srcX[column + 1], srcY[row + 1]);
                var dst = new SKRect(dstX[column], dstY[row], dstX[column + 1], dstY[row + 1]);
                if (src.Width > 0 && src.Height > 0 && dst.Width > 0 && dst.Height > 0)
                    canvas.DrawImage(image, src, dst, Smooth, paint);
            }
        }
    }

    public void Dispose()
    {
        tints.Dispose();
        fills.Dispose();
        paint.Dispose();
    }
}
