using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Clips the canvas to the shown part of a filled picture: a strip from the left (or right), from the bottom
/// (or top), or a slice of a circle that starts at the top and turns clockwise (or anticlockwise).
/// </summary>
sealed class FillClip : IDisposable
{
    const float FullTurn = 360f;
    const float TopAngle = -90f;

    readonly SKPathBuilder pie = new();

    /// <summary>Clips for the fill; false when nothing at all is shown.</summary>
    public bool Apply(SKCanvas canvas, SKRect rect, ImageFill fill)
    {
        if (fill.Method == FillMethod.None || fill.Amount >= 1f)
            return true;
        var amount = Math.Max(0f, fill.Amount);
        if (amount <= 0f)
            return false;
        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                canvas.ClipRect(fill.Reversed
                    ? new SKRect(rect.Right - width, rect.Top, rect.Right, rect.Bottom)
                    : new SKRect(rect.Left, rect.Top, rect.Left + width, rect.Bottom));
                break;
            case FillMethod.Vertical:
                var height = rect.Height * amount;
                canvas.ClipRect(fill.Reversed
                    ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + height)
                    : new SKRect(rect.Left, rect.Bottom - height, rect.Right, rect.Bottom));
                break;
            case FillMethod.Radial:
                var radius = MathF.Sqrt((rect.Width * rect.Width) + (rect.Height * rect.Height)) / 2f;
                var oval = new SKRect(rect.MidX - radius, rect.MidY - radius, rect.MidX + radius, rect.MidY + radius);
                pie.Reset();
                pie.MoveTo(rect.MidX, rect.MidY);
                pie.ArcTo(oval, TopAngle, (fill.Reversed ? -FullTurn : FullTurn) * amount, false);
                pie.Close();
                using (var path = pie.Detach())
                    canvas.ClipPath(path, antialias: true);
                break;
        }
        return true;
    }

    public void Dispose() => pie.Dispose();
}
