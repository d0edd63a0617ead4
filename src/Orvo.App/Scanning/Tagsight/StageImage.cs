using Orvo.Engine.Drawing;
using Orvo.Engine.UI;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>Shows what the tag stage's camera painted, stretched over the camera picture it was painted to match.</summary>
public sealed class StageImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected override void Paint(UiBrush brush)
    {
        if (Texture is not null)
            brush.Add(DrawKind.Pixels, Rect.LocalRect, EffectiveColour, Texture);
    }
}
