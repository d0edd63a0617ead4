using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>
/// A draw command's resource that paints itself on a Skia canvas: laid-out text, 3D passes, effects.
/// Before the call the canvas maps the command's local units to the screen with local y turned to point
/// down, so painting is ordinary Skia: x right, y down, and the command's rectangle is
/// (Rect.Min.X, -Rect.Max.Y) to (Rect.Max.X, -Rect.Min.Y). Glyphs and pictures drawn so stand upright.
/// </summary>
public interface ISkiaPaintable
{
    void Paint(SKCanvas canvas, in DrawCommand command);
}
