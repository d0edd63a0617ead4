namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// A one-column list sized to its viewport's height, which settles on a whole row whenever the finger lets go,
/// starting on the middle row.
/// </summary>
public sealed class VerticalLoopScrollSnap : RowSnap
{
    protected override bool SnapsWhileHeld => false;

    protected override void SizeAround()
    {
        if (Content is null)
            return;
        var own = Object.Rect;
        own.SizeDelta += new Vector2(ChildWidth, ChildHeight) - own.Size;
        Content.SizeDelta += new Vector2(ChildWidth, ChildHeight * NumberOfChildren) - Content.Size;
        Content.AnchoredPosition = new Vector2(0f, ChildHeight * (NumberOfChildren / 2));
    }
}
