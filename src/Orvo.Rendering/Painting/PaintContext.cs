using Orvo.Engine;
using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// What painters share while a draw list is painted: the canvas being painted (which render textures and
/// effects swap for one of their own), its size for the flip, and the way to make surfaces of its kind.
/// </summary>
public sealed class PaintContext(Func<SKImageInfo, SKSurface?> makeSurface, Log? log)
{
    readonly Stack<(SKCanvas Canvas, Vector2 Size, float Density, bool Blurred, bool Rough)> targets = new();
    bool rough;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The size in engine pixels of what is being painted.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Target pixels to each engine pixel: above one when the window's pixels are finer than its size.</summary>
    public float Density { get; private set; } = 1f;

    /// <summary>The size of what is being painted in its own pixels.</summary>
    public SKSizeI PixelSize => PixelSizeAt(1f);

    /// <summary>The size in pixels of what is being painted, were it painted <paramref name="scale"/> times as fine.</summary>
    public SKSizeI PixelSizeAt(float scale) =>
        new(Math.Max(1, (int)MathF.Round(Size.X * Density * scale)), Math.Max(1, (int)MathF.Round(Size.Y * Density * scale)));

    public Log? Log { get; } = log;

    /// <summary>The render textures' paintings, for painters that show them on something else (a mesh's material).</summary>
    internal RenderTexturePainter? RenderTextures { get; init; }

    /// <summary>
    /// Whether what is painted now will be laid down under a blur wide enough to hide the steps of its pixels'
    /// edges, so that smoothing them is wasted work.
    /// </summary>
    public bool Blurred { get; private set; }

    /// <summary>
    /// Whether meshes painted now smooth their edges: not under a wide blur (<see cref="Blurred"/>), nor in a
    /// render texture that goes without (<see cref="RenderTexture.SmoothEdges"/>).
    /// </summary>
    public bool SmoothEdges => !Blurred && !rough;

    /// <summary>Whether pictures are to be made at their own size at once: while painting a sharp render texture.</summary>
    public bool Sharp { get; set; }

    /// <summary>Makes a surface of the same kind as the screen's: GPU on the window, CPU in a raster run.</summary>
    public SKSurface? MakeSurface(SKImageInfo info) => makeSurface(info);

    /// <summary>Points the canvas at a command's local units, y turned down.</summary>
    public void Place(in DrawCommand command)
    {
        var matrix = ScreenFlip.Canvas(command.Transform, Size.Y);
        Canvas.SetMatrix(Density == 1f ? matrix : SKMatrix.CreateScale(Density, Density).PreConcat(matrix));
    }

    /// <summary>Starts a frame on a canvas of <paramref name="size"/> engine pixels.</summary>
    public void Begin(SKCanvas canvas, Vector2 size, float density)
    {
        targets.Clear();
        (Canvas, Size, Density, Blurred, rough) = (canvas, size, density, false, false);
        Sharp = false;
    }

    /// <summary>
    /// Paints into another canvas, one pixel to the engine pixel, until <see cref="PopTarget"/>; its meshes'
    /// edges go unsmoothed unless <paramref name="smoothEdges"/>.
    /// </summary>
    public void PushTarget(SKCanvas canvas, Vector2 size, bool smoothEdges = true)
    {
        targets.Push((Canvas, Size, Density, Blurred, rough));
        (Canvas, Size, Density, rough) = (canvas, size, 1f, !smoothEdges);
    }

    /// <summary>
    /// Like <see cref="PushTarget(SKCanvas, Vector2)"/>, keeping the present size, and its density times
    /// <paramref name="scale"/>: below one for a canvas that holds the picture coarser than the screen; what
    /// it holds is <see cref="Blurred"/> from then on when it will be laid down <paramref name="blurred"/>.
    /// </summary>
    public void PushLayerTarget(SKCanvas canvas, float scale = 1f, bool blurred = false)
    {
        targets.Push((Canvas, Size, Density, Blurred, rough));
        (Canvas, Density, Blurred) = (canvas, Density * scale, Blurred || blurred);
    }

    public void PopTarget()
    {
        if (targets.Count > 0)
            (Canvas, Size, Density, Blurred, rough) = targets.Pop();
    }
}
