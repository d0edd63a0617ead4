using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// The one place where the engine's y-up space meets Skia's y-down canvas. A command's transform maps its
/// local units to pixels from the bottom-left; the canvas gets that transform with the screen turned over
/// and the local units turned too, so that whatever is painted in them stands upright.
/// </summary>
public static class ScreenFlip
{
    /// <summary>The canvas matrix for a command on a target <paramref name="height"/> pixels high.</summary>
    public static SKMatrix Canvas(in Matrix3x2 transform, float height)
    {
        var local = new Matrix3x2(1, 0, 0, -1, 0, 0);
        var screen = new Matrix3x2(1, 0, 0, -1, 0, height);
        var m = local * transform * screen;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    /// <summary>The command's rectangle in the turned local units.</summary>
    public static SKRect Rect(in Orvo.Engine.Scenes.Bounds2 rect) =>
        new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>How many pixels one local unit spans, across and up.</summary>
    public static Vector2 PixelsPerUnit(in Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
}
