using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints a draw list on a Skia canvas, command by command, in order. Shared by the window and the raster
/// surface, which differ only in the surfaces they make. Painting a warm frame allocates nothing.
/// </summary>
public sealed class SkiaPainter : IDisposable
{
    readonly Dictionary<Type, IPassPainter> passes = [];
    readonly PicturePainter pictures;
    readonly PixelsPainter pixels = new();
    readonly RenderTexturePainter textures;
    readonly EffectPainter effects = new();
    readonly ShapePainter shapes;
    readonly Rasteriser rasteriser;
    readonly HashSet<Type> unknown = [];
    readonly HashSet<object> failed = [];
    readonly HashSet<VectorArt> shownArt = [];
    int letGoIn;
    bool closed;

    public SkiaPainter(PictureLibrary library, Func<SKImageInfo, SKSurface?> makeSurface, Log? log = null)
        : this(library, makeSurface, null, log)
    {
    }

    /// <summary>
    /// A painter whose render textures are made by <paramref name="makeTexture"/> (on the GPU, over textures meshes can
    /// sample), and whose pictures and shapes are turned into pixels by <paramref name="rasteriser"/> when one is given.
    /// </summary>
    internal SkiaPainter(PictureLibrary library, Func<SKImageInfo, SKSurface?> makeSurface, Func<SKImageInfo, PaintedTexture?>? makeTexture, Log? log, Rasteriser? rasteriser = null)
    {
        Library = library;
        this.rasteriser = rasteriser ?? new Rasteriser(makeSurface);
        Cache = new PictureCache(this.rasteriser);
        textures = new RenderTexturePainter(makeTexture);
        Context = new PaintContext(makeSurface, log) { RenderTextures = textures };
        pictures = new PicturePainter(library, Cache);
        shapes = new ShapePainter(this.rasteriser);
        AddPass<RenderTargetMark>(textures);
        AddPass<EffectMark>(effects);
    }

    public PictureLibrary Library { get; }

    public PictureCache Cache { get; }

    public PaintContext Context { get; }

    /// <summary>How many times rounded shapes have been turned into images.</summary>
    public int ShapeRasterisations => shapes.Rasterisations;

    /// <summary>How many times run-time pixels have been made into images.</summary>
    public int PixelUploads => pixels.Uploads;

    /// <summary>Paints pass commands whose resource is a <typeparamref name="T"/> with <paramref name="painter"/>, which it then owns.</summary>
    public void AddPass<T>(IPassPainter painter) => passes[typeof(T)] = painter;

    /// <summary>Paints the list on a canvas of <paramref name="pixelHeight"/> pixels, fitting the list's screen to it.</summary>
    public void Paint(SKCanvas canvas, DrawList list, float pixelHeight)
    {
        if (closed)
        {
            closed = false;
            LetGoAllBut(list.Items);
            LetGoneClosed?.Invoke();
        }
        var size = list.ScreenSize.Y > 0 ? list.ScreenSize : new Vector2(canvas.DeviceClipBounds.Width, pixelHeight);
        Context.Begin(canvas, size, pixelHeight / size.Y);
        canvas.ResetMatrix();
        canvas.Clear(Tints.ToSkia(list.Background));
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            try
            {
                PaintOne(in items[i]);
            }
            catch (Exception error)
            {
                // A broken resource (a missing picture, say) is told once, not every frame it is drawn.
                if (failed.Add(items[i].Resource ?? items[i].Kind))
                    Context.Log?.Exception(error, $"drawing {items[i].Kind} {items[i].Resource}");
            }
        }
        Context.Canvas.RestoreToCount(1);
        Cache.EndFrame();
        pixels.EndFrame();
        shapes.EndFrame();
        foreach (var painter in passes.Values)
            painter.EndFrame();
        LetGoThisFrame = letGoIn > 0 && --letGoIn == 0;
        if (LetGoThisFrame)
            LetGoUnused(FramesAfterUnload);
    }

    /// <summary>
    /// Frames after a scene goes before what only it drew is let go: the screens after it have drawn by then, so
    /// what they show is kept.
    /// </summary>
    public const int FramesAfterUnload = 60;

    /// <summary>
    /// Called once the painter has let go of what a closed scene alone drew, before that frame paints anything: where
    /// the owner of the memory beneath hands back what that freed, before the next screen makes its own.
    /// </summary>
    public Action? LetGoneClosed { get; set; }

    /// <summary>Whether the frame just painted let go of what only a scene that went drew.</summary>
    public bool LetGoThisFrame { get; private set; }

    /// <summary>
    /// A scene went. Before the next frame is painted, what none of its commands paints is let go (the closed
    /// scene's pictures, layers, effects and cameras), so that they are gone before the next screen makes its own;
    /// <see cref="FramesAfterUnload"/> frames on, whatever else no frame has drawn since goes too.
    /// </summary>
    public void SceneUnloaded()
    {
        letGoIn = FramesAfterUnload;
        closed = true;
    }

    /// <summary>Lets go at once of the images, bitmaps and surfaces that none of <paramref name="frame"/>'s commands paints.</summary>
    void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
        shownArt.Clear();
        foreach (ref readonly var command in frame)
            if (command.Kind == DrawKind.Picture && command.Resource is Picture picture && Library.Loaded(picture) is { } art)
                shownArt.Add(art);
        Cache.LetGoAllBut(shownArt);
        pixels.LetGoAllBut(frame);
        foreach (var painter in passes.Values)
            painter.LetGoAllBut(frame);
    }

    /// <summary>Has every pass painter make ready what its first pass would otherwise make (see <see cref="IPassPainter.Ready"/>).</summary>
    public void ReadyPasses()
    {
        foreach (var painter in passes.Values)
            painter.Ready();
    }

    /// <summary>
    /// Lets go at once of every image and surface that no frame has drawn for more than <paramref name="frames"/>
    /// frames, and of the surface pictures and shapes are turned into pixels on, which the next one makes again.
    /// </summary>
    public void LetGoUnused(int frames)
    {
        Cache.LetGoUnused(frames);
        shapes.LetGoUnused(frames);
        rasteriser.LetGo();
        foreach (var painter in passes.Values)
            painter.LetGoUnused(frames);
    }

    void PaintOne(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Picture when command.Resource is Picture picture:
                pictures.Paint(Context, command, picture);
                break;
            case DrawKind.Pixels when command.Resource is PixelImage image:
                pixels.Paint(Context, command, image);
                break;
            case DrawKind.Pixels when command.Resource is RenderTexture texture:
                if (textures.Image(texture) is { } painted)
                    pixels.Draw(Context, command, painted);
                break;
            case DrawKind.Shape:
                shapes.Shape(Context, command);
                break;
            case DrawKind.PushClip:
                shapes.PushClip(Context, command);
                break;
            case DrawKind.PushLayer:
                shapes.PushLayer(Context, command);
                break;
            case DrawKind.PopClip or DrawKind.PopLayer:
                ShapePainter.Pop(Context);
                break;
            case DrawKind.Text or DrawKind.Pass:
                PaintResource(command);
                break;
            default:
                Unknown(command);
                break;
        }
    }

    void PaintResource(in DrawCommand command)
    {
        if (command.Resource is ISkiaPaintable paintable)
        {
            var canvas = Context.Canvas;
            var saved = canvas.Save();
            Context.Place(command);
            paintable.Paint(canvas, command);
            canvas.RestoreToCount(saved);
        }
        else if (command.Resource is not null && passes.TryGetValue(command.Resource.GetType(), out var painter))
            painter.Paint(Context, command);
        else
            Unknown(command);
    }

    /// <summary>Says once for each kind of resource that nothing here can paint it.</summary>
    void Unknown(in DrawCommand command)
    {
        var type = command.Resource?.GetType() ?? typeof(void);
        if (unknown.Add(type))
            Context.Log?.Warning("SkiaPainter", "Paint", $"Nothing paints a {command.Kind} of {type.Name}; it is skipped.");
    }

    public void Dispose()
    {
        foreach (var painter in passes.Values)
            (painter as IDisposable)?.Dispose();
        Cache.Dispose();
        pictures.Dispose();
        pixels.Dispose();
        shapes.Dispose();
        rasteriser.Dispose();
    }
}
