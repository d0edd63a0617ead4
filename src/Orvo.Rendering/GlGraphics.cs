using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Rendering.Meshes;
using Orvo.Rendering.Painting;
using Orvo.Rendering.Pictures;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>
/// Paints frames on the window through an OpenGL 3.3 context that the program has made current: Skia on
/// framebuffer 0 for 2D, and raw GL on the same context for meshes. It flushes; the program swaps.
/// </summary>
public sealed class GlGraphics : IGraphics, IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long ResourceBudgetBytes = 16L * 1024 * 1024;

    /// <summary>Frames painted with no scene asked for before the painters made on first use are readied: a second of a screen standing.</summary>
    const int QuietFrames = 60;

    readonly GRGlGetProcedureAddressDelegate lookup;
    readonly GRGlInterface glInterface;
    readonly GRContext context;
    uint framebuffer;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    PixelImage? capture;
    int quietFrames;
    bool readied;

    /// <summary>
    /// Wraps the current context. <paramref name="getProcAddress"/> finds GL functions by name; names of the
    /// platform's EGL layer are answered with zero, so Skia binds plain desktop GL. <paramref name="framebuffer"/>
    /// is the one painted first: the window's own (0) or one the program shows the picture from.
    /// </summary>
    public GlGraphics(Func<string, nint> getProcAddress, int width, int height, PictureLibrary pictures, Log? log = null, uint framebuffer = 0)
    {
        NativeHeap.KeepLargeBlocksApart();
        this.framebuffer = framebuffer;
        lookup = name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name);
        glInterface = GRGlInterface.Create(lookup) ?? throw new InvalidOperationException("Skia found no OpenGL interface on the current context.");
        context = GRContext.CreateGl(glInterface) ?? throw new InvalidOperationException("Skia could not start on the current OpenGL context.");
        // Skia keeps spare GPU textures up to its budget; on a software GPU they are the program's own memory,
        // and the app keeps its pictures' images itself, so a smaller budget is plenty.
        context.SetResourceCacheLimit(ResourceBudgetBytes);
        Gl = GL.GetApi(name => lookup(name));
        // Pictures and shapes are turned into pixels in memory and then uploaded (see Rasteriser); an image the
        // GPU can't take is drawn from memory, which uploads it each time rather than not at all. The painter
        // keeps and lets go of those images itself, so they stand outside Skia's budget: counted in it, a
        // screen's pictures would fill it, and every layer's texture would be thrown away after its frame and
        // made again on the next.
        var rasteriser = new Rasteriser(static info => SKSurface.Create(info), image => image.ToTextureImage(context, false, false) ?? image);
        Painter = new SkiaPainter(pictures, info => SKSurface.Create(context, false, info), info => GlPaintedTexture.Make(Gl, context, info), log, rasteriser);
        Painter.AddPass<MeshPass>(new LatePass(() => new GlMeshPainter(Gl, context)));
        // What the closed screen alone drew has just been freed, much of it small blocks among the heap's, and its
        // layers' textures are Skia's spares now: both go at once, so they don't stand beside what the next screen
        // makes while it opens, which is when memory peaks.
        Painter.LetGoneClosed = GiveBackMemory;
        Resize(width, height);
    }

    /// <summary>The window's GL, for painters of meshes on the shared context.</summary>
    public GL Gl { get; }

    public GRContext Context => context;

    public SkiaPainter Painter { get; }

    public PictureLibrary Pictures => Painter.Library;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Follows the window's framebuffer, in pixels.</summary>
    public void Resize(int width, int height) => Resize(width, height, framebuffer);

    /// <summary>Follows the picture's size, in pixels, and paints from now on into <paramref name="into"/>.</summary>
    public void Resize(int width, int height, uint into)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (surface is not null && width == Width && height == Height && into == framebuffer)
            return;
        surface?.Dispose();
        target?.Dispose();
        Width = width;
        Height = height;
        framebuffer = into;
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"No {width}x{height} surface on framebuffer {framebuffer}.");
    }

    public void Render(DrawList list)
    {
        context.ResetContext();
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Painter.Paint(surface!.Canvas, list, Height);
        surface.Flush();
        context.Flush();
        // A closed game's pictures and surfaces, and Skia's spare textures, are the program's own memory on a
        // software GPU: they go once the painter has let go of them rather than after the sweep's ten seconds.
        if (Painter.LetGoThisFrame)
            GiveBackMemory();
        if (!readied && ++quietFrames >= QuietFrames)
            ReadyPasses();
    }

    /// <summary>Drops Skia's spare textures and hands the heap's free pages back, once the painter has let go of pictures.</summary>
    void GiveBackMemory()
    {
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.GiveBackFreePagesSoon();
    }

    public void SceneUnloaded() => Painter.SceneUnloaded();

    /// <summary>
    /// Puts off readying the painters made on first use (the meshes') until a screen has stood for a while. They are
    /// readied once, after the first <see cref="QuietFrames"/> frames running in which no scene was asked for: not in
    /// the window's first frames, nor in a frame that carries a scene's building and its first pictures, so a scene that
    /// shows meshes finds their shaders built.
    /// </summary>
    public void SceneComing() => quietFrames = 0;

    /// <summary>Readies the painters once: one that fails is made again when first painted, where its failure is told.</summary>
    void ReadyPasses()
    {
        readied = true;
        try
        {
            Painter.ReadyPasses();
        }
        finally
        {
            context.ResetContext();
        }
    }

    public PixelImage Capture() => capture = SurfaceCapture.Read(surface, Width, Height, capture);

    public void Dispose()
    {
        Painter.Dispose();
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
    }
}
