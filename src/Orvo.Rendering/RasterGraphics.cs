using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Rendering.Meshes;
using Orvo.Rendering.Painting;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Orvo.Rendering;

/// <summary>
/// Paints frames into memory on the CPU, for runs with no display: pictures of screens and tests. The surface
/// follows the draw list's screen size; meshes are painted by <see cref="SoftwareMeshPainter"/>.
/// </summary>
public sealed class RasterGraphics : IGraphics, IDisposable
{
    readonly bool ownsPictures;
    SKSurface? surface;
    SKImageInfo info;
    PixelImage? capture;

    public RasterGraphics(PictureLibrary pictures, Log? log = null)
    {
        Painter = new SkiaPainter(pictures, static i => SKSurface.Create(i), log);
        Painter.AddPass<MeshPass>(new SoftwareMeshPainter());
    }

    /// <summary>A raster run reading its art from <paramref name="artFolder"/>.</summary>
    public RasterGraphics(string artFolder, Log? log = null) : this(new PictureLibrary(artFolder), log) => ownsPictures = true;

    public SkiaPainter Painter { get; }

    public PictureLibrary Pictures => Painter.Library;

    /// <summary>Surface pixels to each screen pixel: at 2 every frame is painted twice as fine, as on a dense screen.</summary>
    public float Density { get; set; } = 1f;

    public void Render(DrawList list)
    {
        var width = Math.Max(1, (int)MathF.Round(list.ScreenSize.X * Density));
        var height = Math.Max(1, (int)MathF.Round(list.ScreenSize.Y * Density));
        if (surface is null || info.Width != width || info.Height != height)
        {
            surface?.Dispose();
            info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No {width}x{height} raster surface.");
        }
        Painter.Paint(surface.Canvas, list, height);
        surface.Flush();
    }

    public void SceneUnloaded() => Painter.SceneUnloaded();

    public PixelImage Capture() => capture = SurfaceCapture.Read(surface, info.Width, info.Height, capture);

    public void Dispose()
    {
        surface?.Dispose();
        Painter.Dispose();
        if (ownsPictures)
            Pictures.Dispose();
    }
}
