using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// A row of pages as wide as this viewport. The row follows the finger while it is down, and whenever it is
/// up the row eases onto the current page. A release moves at most one page, however far the row was
/// dragged, so a child's big swipe never flings past what they were looking at.
/// </summary>
public sealed class HorizontalLoopScrollSnap : Component, IDragStart, IDragMove
{
    /// <summary>Seconds a page chosen from code holds against a release.</summary>
    public const float ManualHold = 1f;

    List<LayoutHint> childLayouts = [];
    float childWidth, childHeight;
    bool closestManuallySet;
    Vector2 dragStart, contentStart;

    /// <summary>The row of pages, a child of this viewport, anchored and pivoted at its left.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>How fast the row eases onto its page, per second.</summary>
    public float SnapStrength { get; set; } = 5f;

    /// <summary>Units the row must be dragged past its page for a release to change page.</summary>
    public int PaddingSnapArea { get; set; } = 20;

    /// <summary>The current page.</summary>
    public int ClosestElement { get; set; }

    public int NumberOfChildren { get; private set; }

    public float ChildWidth => childWidth;

    /// <summary>Sizes the pages, this viewport and the row, and puts the row off to the right so it slides in.</summary>
    public void Initialize()
    {
        if (Content is null)
            return;
        var size = Object.Rect.Size;
        (childWidth, childHeight) = (size.X, size.Y);
        childLayouts = [.. Content.Object.GetAllInChildren<LayoutHint>()];
        NumberOfChildren = childLayouts.Count;
        foreach (var layout in childLayouts)
            layout.MinWidth = layout.PreferredWidth = childWidth;
        Object.Rect.SizeDelta += new Vector2(childWidth, childHeight) - Object.Rect.Size;
        Content.SizeDelta += new Vector2(childWidth * NumberOfChildren, childHeight) - Content.Size;
        Content.AnchoredPosition = new Vector2(childWidth * (NumberOfChildren / 2), 0f);
    }

    /// <summary>Chooses a page from code; a release within the next second keeps it.</summary>
    public void SetClosestElementTo(int index)
    {
        closestManuallySet = true;
        ClosestElement = index;
        StartRoutine(ClearManual());
    }

    IEnumerator<Wait?> ClearManual()
    {
        yield return Wait.Seconds(ManualHold);
        closestManuallySet = false;
    }

    /// <summary>The page a release settles on: the neighbour on the side the row was dragged past the padding, else the same.</summary>
    public int ClosestPage()
    {
        if (Content is null)
            return ClosestElement;
        var x = Content.AnchoredPosition.X;
        var target = -childWidth * ClosestElement;
        if (x > target + PaddingSnapArea)
            return Math.Max(0, ClosestElement - 1);
        if (x < target - PaddingSnapArea)
            return Math.Min(NumberOfChildren - 1, ClosestElement + 1);
        return ClosestElement;
    }

    public static int Mod(int x, int m) => ((x % m) + m) % m;

    public void OnDragStart(FingerEvent e)
    {
        dragStart = ToView(e.PressPosition);
        contentStart = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    public void OnDragMove(FingerEvent e)
    {
        if (Content is not null)
            Content.AnchoredPosition = new Vector2(contentStart.X + (ToView(e.Position) - dragStart).X, contentStart.Y);
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFrame()
    {
        if (Content is null)
            return;
        var input = Runtime.Input;
        if (!PrimaryPointer.IsHeld(input))
        {
            var goal = new Vector2(-childWidth * ClosestElement, 0f);
            Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, goal, Math.Clamp(SnapStrength * Runtime.Time.Delta, 0f, 1f));
        }
        if (PrimaryPointer.WasReleased(input) && !closestManuallySet)
            ClosestElement = ClosestPage();
    }

    Vector2 ToView(Vector2 screen)
    {
        var local = Object.Rect.InverseTransformPoint(new Vector3(screen, 0));
        return new Vector2(local.X, local.Y);
    }
}
