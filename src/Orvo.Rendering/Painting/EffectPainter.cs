using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints full-screen effects: what lies between an effect's start and end marks is painted on a surface of
/// its own, then laid on the canvas blurred or rippled. A wide blur hides every detail finer than a few
/// pixels, so what it blurs is painted, and blurred, at half the screen's pixels and laid down smoothly
/// scaled up: a quarter of the work for a picture that looks the same.
/// </summary>
sealed class EffectPainter : IPassPainter, IDisposable
{
    const float SigmaPerRadius = 0.5f;

    /// <summary>The blur's spread, in screen pixels, from which it is painted at half the pixels.</summary>
    const float CoarseFromSigma = 2f;

    const float Coarse = 0.5f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly KeptResources<ScreenEffect, Surfaces> surfaces = new(static kept => kept.Dispose());
    readonly SKPaint paint = new();

    /// <summary>The ripple's shader, compiled when a ripple is first painted rather than when the app starts.</summary>
    RippleShader? ripple;

    public void Paint(PaintContext context, in DrawCommand command)
    {
        var mark = (EffectMark)command.Resource!;
        if (mark.Starts)
        {
            var scale = mark.Effect is BlurEffect blur && Sigma(blur, context.Density) >= CoarseFromSigma ? Coarse : 1f;
            var pixels = context.PixelSize;
            if (!surfaces.TryGet(mark.Effect, out var kept))
                surfaces.Set(mark.Effect, kept = new Surfaces());
            var surface = kept.Picture(context, context.PixelSizeAt(scale));
            kept.Scale = scale;
            kept.Screen = pixels;
            surface.Canvas.Clear(SKColors.Transparent);
            // A blur wide enough to be painted coarse also hides the steps along edges.
            context.PushLayerTarget(surface.Canvas, scale, blurred: scale < 1f);
            return;
        }
        if (!surfaces.TryGet(mark.Effect, out var finished) || finished.Painted is not { } painted || context.Canvas != painted.Canvas)
            return;
        painted.Canvas.RestoreToCount(1);
        context.PopTarget();
        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        switch (mark.Effect)
        {
            case BlurEffect blur:
                paint.ImageFilter = finished.Blur(Sigma(blur, context.Density) * finished.Scale);
                if (finished.Scale == 1f)
                    painted.Draw(canvas, 0, 0, SKSamplingOptions.Default, paint);
                else
                {
                    // Blurred where it is coarse, then laid down scaled up: a filter drawn under a scale would blur at the screen's pixels.
                    var size = finished.PictureSize;
                    var blurred = finished.Blurred(context);
                    blurred.Canvas.Clear(SKColors.Transparent);
                    painted.Draw(blurred.Canvas, 0, 0, SKSamplingOptions.Default, paint);
                    canvas.Scale((float)finished.Screen.Width / size.Width, (float)finished.Screen.Height / size.Height);
                    blurred.Draw(canvas, 0, 0, Smooth, null);
                }
                paint.ImageFilter = null;
                break;
            case RippleEffect rings:
                using (var image = painted.Snapshot())
                using (var shader = (ripple ??= new()).Build(image, rings, context.Density))
                {
                    paint.Shader = shader;
                    canvas.DrawRect(0, 0, image.Width, image.Height, paint);
                    paint.Shader = null;
                }
                break;
            default:
                painted.Draw(canvas, 0, 0, SKSamplingOptions.Default, null);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>The blur's spread in the canvas's pixels.</summary>
    static float Sigma(BlurEffect blur, float density) => blur.Radius * SigmaPerRadius * density;

    public void EndFrame() => surfaces.EndFrame();

    public void LetGoUnused(int frames) => surfaces.LetGoUnused(frames);

    public void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
        foreach (ref readonly var command in frame)
            if (command.Resource is EffectMark mark)
                surfaces.Keep(mark.Effect);
        surfaces.LetGoUnused(0);
    }

    public void Dispose()
    {
        surfaces.Clear();
        ripple?.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// An effect's surfaces: what it shows, painted at the scale chosen this frame, and, for a blur painted
    /// coarse, the one it is blurred into. A blur fading in or out moves between two sizes, so the picture's
    /// surface of the other size is kept too rather than made again.
    /// </summary>
    sealed class Surfaces : IDisposable
    {
        SKSurface? other, blurred;
        SKImageFilter? blur;
        float blurSigma;

        public SKSurface? Painted { get; private set; }

        /// <summary>The size in pixels of the picture's surface.</summary>
        public SKSizeI PictureSize { get; private set; }

        public float Scale { get; set; } = 1f;

        /// <summary>The size in pixels of the canvas the effect is laid on.</summary>
        public SKSizeI Screen { get; set; }

        public SKSurface Picture(PaintContext context, SKSizeI size)
        {
            PictureSize = size;
            if (Painted is { } now && Fits(now, size))
                return now;
            if (other is { } before && Fits(before, size))
            {
                (Painted, other) = (before, Painted);
                return before;
            }
            other?.Dispose();
            other = Painted;
            return Painted = Make(context, size);
        }

        /// <summary>The surface a coarse picture is blurred into, of the picture's size.</summary>
        public SKSurface Blurred(PaintContext context)
        {
            if (blurred is { } kept && Fits(kept, PictureSize))
                return kept;
            blurred?.Dispose();
            return blurred = Make(context, PictureSize);
        }

        /// <summary>The blur's filter, made again only when its spread changes: a blur that stands costs nothing new a frame.</summary>
        public SKImageFilter Blur(float sigma)
        {
            if (blur is null || blurSigma != sigma)
            {
                blur?.Dispose();
                (blur, blurSigma) = (SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp), sigma);
            }
            return blur;
        }

        static bool Fits(SKSurface surface, SKSizeI size) => surface.Canvas.DeviceClipBounds.Size == size;

        static SKSurface Make(PaintContext context, SKSizeI size) =>
            context.MakeSurface(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("No surface for a screen effect.");

        public void Dispose()
        {
            Painted?.Dispose();
            other?.Dispose();
            blurred?.Dispose();
            blur?.Dispose();
        }
    }
}
