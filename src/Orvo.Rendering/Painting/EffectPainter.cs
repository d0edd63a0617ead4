using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints full-screen effects: what lies between an effect's start and end marks is painted on a surface of
/// its own, then laid on the canvas blurred or rippled.
/// </summary>
sealed class EffectPainter : IPassPainter, IDisposable
{
    const float SigmaPerRadius = 0.5f;

    readonly KeptResources<ScreenEffect, SKSurface> surfaces = new(static surface => surface.Dispose());
    readonly SKPaint paint = new();

    /// <summary>The ripple's shader, compiled when a ripple is first painted rather than when the app starts.</summary>
    RippleShader? ripple;

    public void Paint(PaintContext context, in DrawCommand command)
    {
        var mark = (EffectMark)command.Resource!;
        var pixels = context.PixelSize;
        if (mark.Starts)
        {
            if (!surfaces.TryGet(mark.Effect, out var surface) || surface.Canvas.DeviceClipBounds.Size != pixels)
            {
                surface = context.MakeSurface(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException("No surface for a screen effect.");
                surfaces.Set(mark.Effect, surface);
            }
            surface.Canvas.Clear(SKColors.Transparent);
            context.PushLayerTarget(surface.Canvas);
            return;
        }
        if (!surfaces.TryGet(mark.Effect, out var finished) || context.Canvas != finished.Canvas)
            return;
        finished.Canvas.RestoreToCount(1);
        context.PopTarget();
        using var image = finished.Snapshot();
        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        switch (mark.Effect)
        {
            case BlurEffect blur:
                var sigma = blur.Radius * SigmaPerRadius * context.Density;
                using (var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp))
                {
                    paint.ImageFilter = filter;
                    canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
                    paint.ImageFilter = null;
                }
                break;
            case RippleEffect rings:
                using (var shader = (ripple ??= new()).Build(image, rings, context.Density))
                {
                    paint.Shader = shader;
                    canvas.DrawRect(0, 0, image.Width, image.Height, paint);
                    paint.Shader = null;
                }
                break;
            default:
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, null);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    public void EndFrame() => surfaces.EndFrame();

    public void LetGoUnused(int frames) => surfaces.LetGoUnused(frames);

    public void Dispose()
    {
        surfaces.Clear();
        ripple?.Dispose();
        paint.Dispose();
    }
}
