using Orvo.Engine.Drawing;
using Orvo.Engine.Text;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>
/// A text shaped for one box: its lines for measuring and testing, and its glyphs as one ready blob for each
/// colour, so painting it again allocates nothing. It paints itself, tinted by the command's colour.
/// </summary>
public sealed class ShapedText : TextLayout, ISkiaPaintable
{
    readonly (SKTextBlob Blob, Colour Colour)[] blobs;
    readonly SKPaint paint;

    internal ShapedText(ShapedMeasures measures, IReadOnlyList<ShapedLine> lines, (SKTextBlob, Colour)[] blobs, SKPaint paint)
    {
        Size = measures.Size;
        FontSize = measures.FontSize;
        Overflows = measures.Overflows;
        RightToLeft = measures.RightToLeft;
        Lines = lines;
        this.blobs = blobs;
        this.paint = paint;
    }

    public override Vector2 Size { get; }

    public override float FontSize { get; }

    public override int LineCount => Lines.Count;

    public override bool Overflows { get; }

    public override bool RightToLeft { get; }

    public IReadOnlyList<ShapedLine> Lines { get; }

    public void Paint(SKCanvas canvas, in DrawCommand command)
    {
        var left = command.Rect.Min.X;
        var top = -command.Rect.Max.Y;
        foreach (var (blob, colour) in blobs)
        {
            var tinted = colour * command.Colour;
            paint.Color = new SKColor(Byte(tinted.R), Byte(tinted.G), Byte(tinted.B), Byte(tinted.A));
            canvas.DrawText(blob, left, top, paint);
        }
    }

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}

/// <summary>The measures of a shaped text.</summary>
readonly record struct ShapedMeasures(Vector2 Size, float FontSize, bool Overflows, bool RightToLeft);
