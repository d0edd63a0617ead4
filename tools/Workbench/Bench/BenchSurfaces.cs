using Orvo.Engine.Drawing;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// The two sides' surfaces: the engine's graphics, and a canvas on the same target for straight Skia, both
/// on the GPU when there is an OpenGL window and on the CPU otherwise.
/// </summary>
sealed class BenchSurfaces : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    readonly GlGraphics? gl;
    readonly GRBackendRenderTarget? target;
    readonly SKSurface surface;

    BenchSurfaces(IGraphics graphics, GlGraphics? gl, GRBackendRenderTarget? target, SKSurface surface, Func<SKImageInfo, SKSurface?> makeSurface)
    {
        Graphics = graphics;
        this.gl = gl;
        this.target = target;
        this.surface = surface;
        MakeSurface = makeSurface;
    }

    public IGraphics Graphics { get; }

    public Func<SKImageInfo, SKSurface?> MakeSurface { get; }

    public SKCanvas Canvas => surface.Canvas;

    public static BenchSurfaces Make(OffscreenGl? window, PictureLibrary library)
    {
        var (width, height) = ((int)BenchMotion.Width, (int)BenchMotion.Height);
        if (window is not null)
        {
            var graphics = new GlGraphics(window.ProcAddress, width, height, library);
            var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            var surface = SKSurface.Create(graphics.Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)!;
            return new BenchSurfaces(graphics, graphics, target, surface, info => SKSurface.Create(graphics.Context, false, info));
        }
        var raster = new RasterGraphics(library);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new BenchSurfaces(raster, null, null, SKSurface.Create(info), static i => SKSurface.Create(i));
    }

    public bool OnGpu => gl is not null;

    /// <summary>Tells Skia that other graphics may have changed the context's state.</summary>
    public void Reset() => gl?.Context.ResetContext();

    /// <summary>Waits until everything drawn so far is really drawn.</summary>
    public void Finish()
    {
        surface.Flush();
        if (gl is null)
            return;
        gl.Context.Flush();
        gl.Gl.Finish();
    }

    public void Dispose()
    {
        surface.Dispose();
        target?.Dispose();
        (Graphics as IDisposable)?.Dispose();
    }
}
