using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>Where a scroll view's content lies against its viewport, and how far it is past an end.</summary>
static class ScrollGeometry
{
    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, must move back to cover the view. Content
    /// smaller than the view counts as the view's size, placed about its own pivot.
    /// </summary>
    public static Vector2 Offset(RectTransform view, RectTransform content, Vector2 delta)
    {
        var viewRect = view.LocalRect;
        var (min, max) = ContentBounds(view, content, delta);
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var viewMin = viewRect.Min[axis];
            var viewMax = viewRect.Max[axis];
            if (min[axis] > viewMin)
                offset[axis] = viewMin - min[axis];
            else if (max[axis] < viewMax)
                offset[axis] = viewMax - max[axis];
        }
        return offset;
    }

    /// <summary>The content's rectangle in the view's units, grown to the view's size where it is smaller.</summary>
    public static (Vector2 Min, Vector2 Max) ContentBounds(RectTransform view, RectTransform content, Vector2 delta)
    {
        var viewSize = view.Size;
        var local = content.LocalPosition;
        var rect = content.LocalRect;
        var min = new Vector2(local.X, local.Y) + rect.Min + delta;
        var max = min + rect.Size;
        for (var axis = 0; axis < 2; axis++)
        {
            var spare = viewSize[axis] - rect.Size[axis];
            if (spare <= 0f)
                continue;
            min[axis] -= spare * content.Pivot[axis];
            max[axis] += spare * (1f - content.Pivot[axis]);
        }
        return (min, max);
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top, per axis; 0 where the content fits.</summary>
    public static Vector2 Normalized(RectTransform view, RectTransform? content)
    {
        if (content is null)
            return Vector2.Zero;
        var viewRect = view.LocalRect;
        var (min, max) = ContentBounds(view, content, Vector2.Zero);
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var travel = (max[axis] - min[axis]) - viewRect.Size[axis];
            if (travel > 0.001f)
                result[axis] = (viewRect.Min[axis] - min[axis]) / travel;
        }
        return result;
    }

    /// <summary>The content's anchored position that puts the view at a normalised position.</summary>
    public static Vector2 PositionFor(RectTransform view, RectTransform content, Vector2 normalized)
    {
        var current = Normalized(view, content);
        var viewRect = view.LocalRect;
        var (min, max) = ContentBounds(view, content, Vector2.Zero);
        var position = content.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var travel = (max[axis] - min[axis]) - viewRect.Size[axis];
            if (travel > 0.001f)
                position[axis] -= (Math.Clamp(normalized[axis], 0f, 1f) - current[axis]) * travel;
        }
        return position;
    }

    /// <summary>How much of a pull past an end shows: less and less as the pull grows, never the whole view.</summary>
    public static float Rubber(float overStretch, float viewSize)
    {
        if (overStretch == 0f || viewSize <= 0f)
            return 0f;
        return (1f - (1f / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretch);
    }
}
