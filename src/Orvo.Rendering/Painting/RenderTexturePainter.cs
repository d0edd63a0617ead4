using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints into render textures: between a texture's start and end marks the canvas is the texture's own
/// surface. The finished picture is kept as an image for commands that show the texture.
/// </summary>
sealed class RenderTexturePainter : IPassPainter, IDisposable
{
    readonly KeptResources<RenderTexture, Target> targets = new(static target => target.Dispose());

    public void Paint(PaintContext context, in DrawCommand command)
    {
        var mark = (RenderTargetMark)command.Resource!;
        var texture = mark.Texture;
        if (mark.Starts)
        {
            if (!targets.TryGet(texture, out var target))
            {
                var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                var surface = context.MakeSurface(info) ?? throw new InvalidOperationException($"No {texture.Width}x{texture.Height} surface for a render texture.");
                targets.Set(texture, target = new Target(texture, surface));
            }
            target.Surface.Canvas.Clear(SKColors.Transparent);
            context.PushTarget(target.Surface.Canvas, new Vector2(texture.Width, texture.Height));
            target.WasSharp = context.Sharp;
            context.Sharp = texture.Sharp;
            return;
        }
        if (!targets.TryGet(texture, out var finished) || context.Canvas != finished.Surface.Canvas)
            return;
        context.Canvas.RestoreToCount(1);
        context.PopTarget();
        context.Sharp = finished.WasSharp;
        finished.Image?.Dispose();
        finished.Image = finished.Surface.Snapshot();
        if (texture.KeepPixels)
        {
            SurfaceCapture.Read(finished.Surface, texture.Width, texture.Height, texture.Pixels);
        }
        texture.Painted();
    }

    /// <summary>The texture's last finished picture, if it has one.</summary>
    public SKImage? Image(RenderTexture texture) => targets.TryGet(texture, out var target) ? target.Image : null;

    public void EndFrame() => targets.EndFrame();

    public void LetGoUnused(int frames) => targets.LetGoUnused(frames);

    public void Dispose() => targets.Clear();

    sealed class Target(RenderTexture texture, SKSurface surface) : IDisposable
    {
        public SKSurface Surface { get; } = surface;

        public SKImage? Image { get; set; }

        /// <summary>Whether what it was painted over asked for sharp pictures.</summary>
        public bool WasSharp { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Surface.Dispose();
            texture.Forgotten();
        }
    }
}
