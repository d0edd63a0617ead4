using Orvo.Engine.Scenes;

namespace Orvo.App.Map.Surface;

/// <summary>
/// A map's area as a phone's map takes it: whole screen pixels from the top-left corner. The left and top edges
/// round up; the size stays as it is until it is passed on, when every value is cut to a whole number.
/// </summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    /// <summary>From a rectangle's pivot position (pixels from the bottom-left), its size, its scale and its pivot.</summary>
    public static ScreenRect Of(Vector2 position, Vector2 size, Vector2 scale, Vector2 pivot, float screenHeight)
    {
        var width = size.X * scale.X;
        var height = size.Y * scale.Y;
        var x = position.X - (pivot.X * width);
        var y = screenHeight - position.Y - ((1 - pivot.Y) * height);
        return new ScreenRect(MathF.Ceiling(x), MathF.Ceiling(y), width, height);
    }

    /// <summary>From a UI rectangle as it stands on the screen.</summary>
    public static ScreenRect Of(RectTransform rect, float screenHeight)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.WorldCorners(corners);
        var size = new Vector2(Vector2.Distance(corners[0], corners[3]), Vector2.Distance(corners[0], corners[1]));
        var pivotAt = corners[0] + ((corners[3] - corners[0]) * rect.Pivot.X) + ((corners[1] - corners[0]) * rect.Pivot.Y);
        return Of(pivotAt, size, Vector2.One, rect.Pivot, screenHeight);
    }

    /// <summary>The four values cut to whole pixels, as the map is handed them.</summary>
    public (int X, int Y, int Width, int Height) Whole => ((int)X, (int)Y, (int)Width, (int)Height);

    /// <summary>A screen of exactly 1080 × 1920 pixels, either way round, shows maps 1.15 times larger.</summary>
    public ScreenRect ForLargePhone(Vector2 screen) =>
        screen == new Vector2(1080, 1920) || screen == new Vector2(1920, 1080) ? new ScreenRect(X * 1.15f, Y * 1.15f, Width * 1.15f, Height * 1.15f) : this;
}
