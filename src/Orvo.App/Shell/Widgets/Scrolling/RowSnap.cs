using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// The shared rule of the vertical snapping lists: rows as tall as this viewport, and a list that eases onto
/// the nearest whole row. The two kinds differ in how much they size when they start and in whether they
/// pull while the finger is down.
/// </summary>
public abstract class RowSnap : Component
{
    int measuredChildren = -1;

    /// <summary>The list, a child of this viewport; content y of one row height shows the next row.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>How fast the list eases onto its row, per second.</summary>
    public float SnapStrength { get; set; } = 5f;

    public int ClosestElement { get; protected set; }

    public int NumberOfChildren { get; private set; }

    public float ChildHeight { get; private set; }

    public float ChildWidth { get; private set; }

    /// <summary>Whether the list is pulled onto its row even while a finger holds it.</summary>
    protected abstract bool SnapsWhileHeld { get; }

    /// <summary>The nearest row to the list's position, halves away from zero, in whole units as the list counts them.</summary>
    public int GetClosestElement()
    {
        if (Content is null || (int)ChildHeight == 0)
            return 0;
        var y = (int)Content.AnchoredPosition.Y;
        var h = (int)ChildHeight;
        return Content.AnchoredPosition.Y > 0f ? (y + (h / 2)) / h : (y - (h / 2)) / h;
    }

    public void SnapToClosestElement()
    {
        if (Content is null)
            return;
        var goal = new Vector2(0f, ChildHeight * ClosestElement);
        Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, goal, Math.Clamp(SnapStrength * Runtime.Time.Delta, 0f, 1f));
    }

    public static int Mod(int x, int m) => ((x % m) + m) % m;

    /// <summary>Sizes this viewport and the list around the rows; the rows themselves are always sized.</summary>
    protected virtual void SizeAround()
    {
    }

    protected override void OnFirstFrame()
    {
        var size = Object.Rect.Size;
        (ChildWidth, ChildHeight) = (size.X, size.Y);
        Measure();
        SizeAround();
    }

    protected override void OnFrame()
    {
        // Rows made after the start (a list filled in code) are sized as they come.
        if (Content is not null && Content.Children.Count != measuredChildren)
            Measure();
        ClosestElement = GetClosestElement();
        if (SnapsWhileHeld || !PrimaryPointer.IsHeld(Runtime.Input))
            SnapToClosestElement();
    }

    void Measure()
    {
        if (Content is null)
            return;
        measuredChildren = Content.Children.Count;
        var layouts = Content.Object.GetAllInChildren<LayoutHint>().ToList();
        NumberOfChildren = layouts.Count;
        foreach (var layout in layouts)
            layout.MinHeight = layout.PreferredHeight = ChildHeight;
    }
}
