namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// The year picker's list: it only sizes its rows, and pulls onto the nearest row at every frame, so the
/// wheel clicks from year to year under the finger.
/// </summary>
public sealed class YearVerticalLoopScrollSnap : RowSnap
{
    protected override bool SnapsWhileHeld => true;

    public int GetCurrentElementIndex() => ClosestElement;
}
