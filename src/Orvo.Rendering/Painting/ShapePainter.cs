using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Draws filled rounded rectangles and opens and closes rounded clips and faded layers. Its paints and its
/// clip shape are made once and reused, so none of these allocates on a frame.
/// </summary>
sealed class ShapePainter : IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint fade = new();
    readonly SKRoundRect clip = new();

    public void Shape(PaintContext context, in DrawCommand command)
    {
        var canvas = context.Canvas;
        var saved = canvas.Save();
        context.Place(command);
        fill.Color = Tints.ToSkia(command.Colour);
        if (command.Corner > 0)
            canvas.DrawRoundRect(ScreenFlip.Rect(command.Rect), command.Corner, command.Corner, fill);
        else
            canvas.DrawRect(ScreenFlip.Rect(command.Rect), fill);
        canvas.RestoreToCount(saved);
    }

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
        fill.Dispose();
        fade.Dispose();
        clip.Dispose();
    }
}
