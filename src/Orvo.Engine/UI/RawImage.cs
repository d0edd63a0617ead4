using Orvo.Engine.Drawing;

namespace Orvo.Engine.UI;

/// <summary>Pixels made at run time (a camera frame, a photo) stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public PixelImage? Pixels { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Paint(UiBrush brush)
    {
        if (Pixels is null)
            return;
        brush.Add(DrawKind.Pixels, Rect.LocalRect, EffectiveColour, Pixels).FlipX = FlipX;
    }
}
