using Orvo.Engine.Drawing;
using Orvo.Rendering;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// A line of text shaped once into a Skia text blob, painting itself at the top-left of its command's
/// rectangle: the bench's labels, drawn in plain Skia.
/// </summary>
sealed class SkiaLabel : ISkiaPaintable, IDisposable
{
    const float FontSize = 32f;

    readonly SKFont font;
    readonly SKTextBlob blob;
    readonly SKPaint paint;

    public SkiaLabel(SKTypeface face, string text, SKColor colour)
    {
        font = new SKFont(face, FontSize);
        blob = SKTextBlob.Create(text, font) ?? throw new InvalidOperationException($"'{text}' made no glyphs.");
        paint = new SKPaint { Color = colour, IsAntialias = true };
        Width = font.MeasureText(text);
    }

    public float Width { get; }

    public static float Height => FontSize * 1.2f;

    public void Paint(SKCanvas canvas, in DrawCommand command) =>
        canvas.DrawText(blob, command.Rect.Min.X, -command.Rect.Max.Y + FontSize, paint);

    public void Dispose()
    {
        blob.Dispose();
        font.Dispose();
        paint.Dispose();
    }
}
