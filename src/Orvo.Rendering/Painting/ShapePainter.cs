using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Draws filled rounded rectangles (from <see cref="ShapeCache"/> once their size settles) and opens and
/// closes rounded clips and faded layers. Its paints and its clip shape are made once and reused, so none
/// of these allocates on a warm frame.
/// </summary>
sealed class ShapePainter(Rasteriser rasteriser) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly ShapeCache cache = new(rasteriser);
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint image = new();
    readonly SKPaint fade = new();
    readonly SKRoundRect clip = new();

    public void Shape(PaintContext context, in DrawCommand command)
    {
        // A clear shape (a touch target) or one squashed flat (a curtain rolled up) shows nothing.
        if (command.Colour.A <= 0f || command.Transform.GetDeterminant() == 0f)
            return;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        context.Place(command);
        var rect = ScreenFlip.Rect(command.Rect);
        var colour = Tints.ToSkia(command.Colour);
        if (command.Corner <= 0)
        {
            fill.Color = colour;
            canvas.DrawRect(rect, fill);
        }
        else
        {
            var density = ScreenFlip.PixelsPerUnit(command.Transform) * context.Density;
            var (width, height) = ((int)MathF.Round(rect.Width * density.X), (int)MathF.Round(rect.Height * density.Y));
            var corner = command.Corner * MathF.Min(density.X, density.Y);
            if (cache.Get(width, height, corner, colour) is { } kept)
            {
                image.Color = SKColors.White.WithAlpha(colour.Alpha);
                canvas.DrawImage(kept, SKRect.Create(kept.Width, kept.Height), rect, Smooth, image);
            }
            else
            {
                fill.Color = colour;
                canvas.DrawRoundRect(rect, command.Corner, command.Corner, fill);
            }
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>How many times a shape has been turned into an image.</summary>
    public int Rasterisations => cache.Rasterisations;

    public void EndFrame() => cache.EndFrame();

    public void LetGoUnused(int frames) => cache.LetGoUnused(frames);

    public void PushClip(PaintContext context, in DrawCommand command)
    {
        context.Canvas.Save();
        context.Place(command);
        clip.SetRect(ScreenFlip.Rect(command.Rect), command.Corner, command.Corner);
        context.Canvas.ClipRoundRect(clip, antialias: true);
    }

    /// <summary>Starts a layer faded by the colour's alpha, bounded by the rectangle when it has one.</summary>
    public void PushLayer(PaintContext context, in DrawCommand command)
    {
        context.Place(command);
        fade.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(command.Colour.A, 0f, 1f) * 255f));
        if (command.Rect.Width > 0 && command.Rect.Height > 0)
            context.Canvas.SaveLayer(ScreenFlip.Rect(command.Rect), fade);
        else
            context.Canvas.SaveLayer(fade);
    }

    /// <summary>Ends the innermost clip or layer; a pop with nothing open is ignored.</summary>
    public static void Pop(PaintContext context)
    {
        if (context.Canvas.SaveCount > 1)
            context.Canvas.Restore();
    }

    public void Dispose()
    {
        cache.Dispose();
        fill.Dispose();
        image.Dispose();
        fade.Dispose();
        clip.Dispose();
    }
}
