using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Cast;

/// <summary>The soft shadow under a character's feet, as wide as its body; a hop shrinks it.</summary>
public sealed class GroundShadow(Picture body) : Component
{
    public static readonly Picture Art = new("kit/bits", "shadow");

    const float Width = 0.86f;
    const float Height = 0.13f;

    protected override void OnCreated()
    {
        if (Runtime.Pictures is not { } sizes || !sizes.Exists(body))
            return;
        var width = sizes.Box(body).Width;
        var rect = Object.Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(width * Width, width * Height);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
