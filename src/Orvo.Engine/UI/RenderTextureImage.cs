using Orvo.Engine.Drawing;

namespace Orvo.Engine.UI;

/// <summary>What a camera painted into a <see cref="RenderTexture"/>, stretched over the rectangle: a 3D view among the controls.</summary>
public sealed class RenderTextureImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected internal override void Paint(UiBrush brush)
    {
        if (Texture is not null)
            brush.Add(DrawKind.Pixels, Rect.LocalRect, EffectiveColour, Texture);
    }
}
