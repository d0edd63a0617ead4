using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>Sizes its object to what its content wants: a list's content to its rows, a label's bubble to its text.</summary>
public sealed class FitToContent : Component
{
    public FitMode Horizontal { get; set; }

    public FitMode Vertical { get; set; } = FitMode.Preferred;

    /// <summary>Changes the size delta so that the rectangle's size is what its content wants.</summary>
    public void Fit()
    {
        if (Horizontal == FitMode.Unconstrained && Vertical == FitMode.Unconstrained)
            return;
        var rect = Object.Rect;
        var wanted = LayoutSizes.Preferred(Object);
        var size = rect.Size;
        var change = new Vector2(
            Horizontal == FitMode.Preferred ? wanted.X - size.X : 0f,
            Vertical == FitMode.Preferred ? wanted.Y - size.Y : 0f);
        if (MathF.Abs(change.X) > 0.001f || MathF.Abs(change.Y) > 0.001f)
            rect.SizeDelta += change;
    }
}
