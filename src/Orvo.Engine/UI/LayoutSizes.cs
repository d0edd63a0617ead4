using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>What size a UI object wants inside a layout: from its layout element, its own layout group, its text, or its current size.</summary>
public static class LayoutSizes
{
    public static bool Counts(SceneObject child) =>
        child.ActiveSelf && !child.IsDestroyed && child.Get<LayoutHint>() is not { IsActiveAndEnabled: true, IgnoreLayout: true };

    public static Vector2 Preferred(SceneObject target)
    {
        var element = target.Get<LayoutHint>() is { IsActiveAndEnabled: true } found ? found : null;
        var measured = target.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group ? group.PreferredSize()
            : target.Get<Text>() is { IsActiveAndEnabled: true } text ? text.PreferredSize
            : target.Rect.Size;
        if (element is null)
            return measured;
        return new Vector2(
            Math.Max(element.PreferredWidth >= 0 ? element.PreferredWidth : measured.X, element.MinWidth),
            Math.Max(element.PreferredHeight >= 0 ? element.PreferredHeight : measured.Y, element.MinHeight));
    }

    /// <summary>Its share of spare room along an axis (0 across, 1 down): 1 unless its layout element says otherwise.</summary>
    public static float Flexible(SceneObject target, int axis)
    {
        if (target.Get<LayoutHint>() is not { IsActiveAndEnabled: true } element)
            return 1f;
        var flexible = axis == 0 ? element.FlexibleWidth : element.FlexibleHeight;
        return flexible >= 0 ? flexible : 1f;
    }

    /// <summary>
    /// Places a child by its top-left corner, measured from the parent's top-left corner downwards, and gives
    /// it a size; it is anchored there, so the parent's size no longer stretches it.
    /// </summary>
    public static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var corner = new Vector2(0f, 1f);
        if (child.AnchorMin != corner)
            child.AnchorMin = corner;
        if (child.AnchorMax != corner)
            child.AnchorMax = corner;
        if (child.SizeDelta != size)
            child.SizeDelta = size;
        var pivot = child.Pivot;
        var position = new Vector2(x + (pivot.X * size.X), -(y + ((1f - pivot.Y) * size.Y)));
        if (child.AnchoredPosition != position)
            child.AnchoredPosition = position;
    }
}
