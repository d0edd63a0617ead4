using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>
/// Lays a row out the other way round while the app speaks a right-to-left language: its children swap sides,
/// so an icon that leads the words in English leads them in Hebrew too. On an arrow that means "on" or "back",
/// it turns the picture instead, so that "on" points the way the words read.
/// </summary>
public sealed class RightToLeftMirror : View
{
    public bool IsMirrored { get; private set; }

    /// <summary>Whether the object's own picture turns over too (an arrow), besides its children's places.</summary>
    public bool TurnsPicture { get; init; }

    public void Apply(bool mirrored)
    {
        if (mirrored == IsMirrored)
            return;
        IsMirrored = mirrored;
        if (TurnsPicture && Object.Get<Engine.UI.Image>() is { } picture)
            picture.FlipX = !picture.FlipX;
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
