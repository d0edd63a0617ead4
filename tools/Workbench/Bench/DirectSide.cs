/*
 * Paints the bench's moving sprites and labels with bare Skia calls. The constructor rasterises
 * each picture through a cache, and Frame then advances its own time and paints the sprites first,
 * the labels over them. The caller supplies the canvas and finishes the drawing.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// The same sprites and labels drawn straight on a Skia canvas with no engine between: the images are made
/// once at the size shown, and each frame is a clear, a hundred image draws and ten text draws.
/// </summary>
sealed class DirectSide : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly (SKImage Image, Bounds2 Box)[] art;
    readonly SkiaLabel[] labels;
    readonly PictureCache cache;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKColor sky = new(0xA8, 0xDE, 0xFF);

    public DirectSide(PictureLibrary library, Func<SKImageInfo, SKSurface?> makeSurface, SkiaLabel[] labels)
    {
        this.labels = labels;
        cache = new PictureCache(makeSurface);
        art = BenchMotion.Art.Select(path =>
        {
            var vectors = library.Get(new Picture(path));
            // Fits the view box to the sprite height: a view box 200 high and a sprite height of
            // 50 would give 0.25.
            var scale = BenchMotion.SpriteHeight / vectors.ViewBox.Height;
            return (cache.Get(vectors, scale)!, new Bounds2(vectors.Box.Min * scale, vectors.Box.Size * scale));
        }).ToArray();
    }

    public double Seconds { get; private set; }

    public void Frame(SKCanvas canvas)
    {
        Seconds += 1.0 / 60.0;
        // The label loop leaves its translation on the canvas, which would shift the next frame's
        // sprites.
        canvas.ResetMatrix();
        canvas.Clear(sky);
        for (var i = 0; i < BenchMotion.Sprites; i++)
        {
            var (image, box) = art[i % art.Length];
            var at = BenchMotion.Position(i, Seconds) + box.Min;
            // Positions count y upwards and Skia counts it downwards, so the box's top edge is
            // measured from the canvas height.
            var top = BenchMotion.Height - at.Y - box.Height;
            canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), SKRect.Create(at.X, top, box.Width, box.Height), Smooth, paint);
        }
        for (var i = 0; i < labels.Length; i++)
        {
            var at = BenchMotion.LabelPosition(i);
            canvas.SetMatrix(SKMatrix.CreateTranslation(0, BenchMotion.Height));
            var command = new DrawCommand { Rect = new Bounds2(at.X, at.Y - SkiaLabel.Height, labels[i].Width, SkiaLabel.Height) };
            labels[i].Paint(canvas, command);
        }
    }

    /// <summary>
    /// The labels stay with the caller, since SpriteFloor shares them with the engine side.
    /// </summary>
    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }
}
