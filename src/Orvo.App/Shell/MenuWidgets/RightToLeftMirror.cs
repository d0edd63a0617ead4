using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>
/// Lays a row out the other way round while the app speaks a right-to-left language: its children swap sides,
/// so an icon that leads the words in English leads them in Hebrew too.
/// </summary>
public sealed class RightToLeftMirror : View
{
    public bool IsMirrored { get; private set; }

    public void Apply(bool mirrored)
    {
        if (mirrored == IsMirrored)
            return;
        IsMirrored = mirrored;
        foreach (var child in Object.Children)
        {
            var rect = child.Rect;
            var (min, max) = (rect.AnchorMin, rect.AnchorMax);
            rect.AnchorMin = new Vector2(1f - max.X, min.Y);
            rect.AnchorMax = new Vector2(1f - min.X, max.Y);
            rect.Pivot = new Vector2(1f - rect.Pivot.X, rect.Pivot.Y);
            rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
        }
    }
}
