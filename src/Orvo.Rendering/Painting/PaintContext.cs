using Orvo.Engine;
using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// What painters share while a draw list is painted: the canvas being painted (which render textures and
/// effects swap for one of their own), its height for the flip, and the ways to make GPU or CPU surfaces.
/// </summary>
public sealed class PaintContext(Func<SKImageInfo, SKSurface?> makeSurface, Log? log)
{
    readonly Stack<(SKCanvas Canvas, float Height, float Density)> targets = new();

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The height in pixels of what is being painted, for the y flip.</summary>
    public float Height { get; private set; }

    public Log? Log { get; } = log;

    /// <summary>Target pixels to each engine pixel: above one when the window's pixels are finer than its size.</summary>
    public float Density { get; private set; } = 1f;

    /// <summary>Makes a surface of the same kind as the screen's: GPU on the window, CPU in a raster run.</summary>
    public SKSurface? MakeSurface(SKImageInfo info) => makeSurface(info);

    /// <summary>Points the canvas at a command's local units, y turned down.</summary>
    public void Place(in DrawCommand command)
    {
        var matrix = ScreenFlip.Canvas(command.Transform, Height);
        Canvas.SetMatrix(Density == 1f ? matrix : SKMatrix.CreateScale(Density, Density).PreConcat(matrix));
    }

    /// <summary>Starts a frame on a canvas <paramref name="height"/> engine pixels high.</summary>
    public void Begin(SKCanvas canvas, float height, float density)
    {
        targets.Clear();
        Canvas = canvas;
        Height = height;
        Density = density;
    }

    /// <summary>Paints into another canvas until <see cref="PopTarget"/>.</summary>
    public void PushTarget(SKCanvas canvas, float height)
    {
        targets.Push((Canvas, Height, Density));
        Canvas = canvas;
        Height = height;
        Density = 1f;
    }

    public void PopTarget()
    {
        if (targets.Count == 0)
            return;
        (Canvas, Height, Density) = targets.Pop();
    }
}
