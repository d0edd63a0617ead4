using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>
/// A draw command's resource that paints itself on a Skia canvas: laid-out text, 3D passes, effects. The
/// canvas is already set to the command's transform in screen pixels with y up.
/// </summary>
public interface ISkiaPaintable
{
    void Paint(SKCanvas canvas, in DrawCommand command);
}
