using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>A plain filled rectangle with rounded corners: backgrounds, cards, bars, the caret.</summary>
public sealed class Panel : Graphic
{
    /// <summary>The corner radius in the rectangle's units.</summary>
    public float Corner { get; set; }

    protected internal override void Paint(UiBrush brush) =>
        brush.Add(DrawKind.Shape, Rect.LocalRect, EffectiveColour).Corner = Corner;

    public override bool HitTest(Vector2 screenPoint) => RoundedRect.Contains(Rect, Corner, screenPoint);
}
