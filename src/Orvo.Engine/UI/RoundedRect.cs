/*
 * Takes a screen point into the rectangle's local space, then tests it there against the bounds
 * and the corner arcs.
 */
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>Hit-testing of rounded rectangles, so that a touch in a cut-off corner misses.</summary>
public static class RoundedRect
{
    public static bool Contains(RectTransform rect, float corner, Vector2 screenPoint)
    {
        if (!Matrix4x4.Invert(rect.WorldMatrix, out var inverse))
            return false;
        var local = Vector3.Transform(new Vector3(screenPoint, 0), inverse);
        return Contains(rect.LocalRect, corner, new Vector2(local.X, local.Y));
    }

    public static bool Contains(Bounds2 bounds, float corner, Vector2 point)
    {
        if (!bounds.Contains(point))
            return false;
        // Without this cap, a large corner would push Clamp's minimum above its maximum, which
        // throws.
        var radius = MathF.Min(corner, MathF.Min(bounds.Width, bounds.Height) / 2f);
        if (radius <= 0f)
            return true;
        // With bounds 0,0 to 100,40 and radius 10, point 2,2 clamps to 10,10; squared distance 128
        // exceeds 100, a miss.
        var inner = new Vector2(
            Math.Clamp(point.X, bounds.Min.X + radius, bounds.Max.X - radius),
            Math.Clamp(point.Y, bounds.Min.Y + radius, bounds.Max.Y - radius));
        return Vector2.DistanceSquared(inner, point) <= radius * radius;
    }
}
