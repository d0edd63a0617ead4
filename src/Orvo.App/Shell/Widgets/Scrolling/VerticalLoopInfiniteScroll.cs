using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// Makes a scroll view's items wrap round, so scrolling never reaches an end: an item that leaves one side by
/// more than half the row's length comes back on the other. It measures the spacing from the first two items
/// once scrolling starts, and switches the content's layout off from then on.
/// </summary>
public sealed class VerticalLoopInfiniteScroll : Component
{
    /// <summary>Extra room on the positive side before an item wraps.</summary>
    public const float Threshold = 100f;

    readonly List<RectTransform> items = [];
    ScrollView? scroll;
    bool vertical, horizontal, measured;
    float offsetX, offsetY, marginX, marginY;

    protected override void OnCreated()
    {
        scroll = Object.Get<ScrollView>();
        if (scroll?.Content is not { } content)
        {
            Runtime.Log.Error("Widgets", "loop scroll", "No ScrollRect component found");
            return;
        }
        scroll.ValueChanged += OnScroll;
        scroll.Movement = ScrollMovement.Unrestricted;
        (vertical, horizontal) = (scroll.Vertical, scroll.Horizontal);
        items.AddRange(content.Children.OfType<RectTransform>());
    }

    protected override void OnDestroyed()
    {
        if (scroll is not null)
            scroll.ValueChanged -= OnScroll;
    }

    public void OnScroll(Vector2 position)
    {
        if (scroll?.Content is not { } content || items.Count < 2)
            return;
        if (!measured)
            Measure(content);
        var view = scroll.Viewport ?? Object.Rect;
        foreach (var item in items)
        {
            var p = view.InverseTransformPoint(item.Position);
            var wrap = horizontal ? offsetX * items.Count : offsetY * items.Count;
            var along = horizontal ? p.X : p.Y;
            var margin = horizontal ? marginX : marginY;
            if (along > margin + Threshold)
            {
                item.AnchoredPosition -= Along(wrap);
                content.Children[^1].SetSiblingIndex(0);
            }
            else if (along < -margin)
            {
                item.AnchoredPosition += Along(wrap);
                content.Children[0].SetAsLastSibling();
            }
        }
    }

    Vector2 Along(float amount) => horizontal ? new Vector2(amount, 0f) : new Vector2(0f, amount);

    void Measure(RectTransform content)
    {
        measured = true;
        if (vertical)
        {
            offsetY = items[0].AnchoredPosition.Y - items[1].AnchoredPosition.Y;
            marginY = offsetY * items.Count * 0.5f;
        }
        if (horizontal)
        {
            offsetX = items[1].AnchoredPosition.X - items[0].AnchoredPosition.X;
            marginX = offsetX * items.Count * 0.5f;
        }
        foreach (var layout in content.Object.Components.OfType<LayoutGroup>())
            layout.Enabled = false;
    }
}
