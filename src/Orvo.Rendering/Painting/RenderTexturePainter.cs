using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints into render textures: between a texture's start and end marks the canvas is the texture's own
/// surface. The finished picture is kept for commands that show the texture and for materials that sample it;
/// a texture shown on meshes is painted by <paramref name="makeTexture"/>, where there is one, so that mesh
/// painters can sample it where it lies.
/// </summary>
sealed class RenderTexturePainter(Func<SKImageInfo, PaintedTexture?>? makeTexture = null) : IPassPainter, IDisposable
{
    readonly KeptResources<RenderTexture, Target> targets = new(static target => target.Dispose());

    public void Paint(PaintContext context, in DrawCommand command)
    {
        var mark = (RenderTargetMark)command.Resource!;
        var texture = mark.Texture;
        if (mark.Starts)
        {
            // A texture that has come to be shown on meshes since it was first painted is made again where they can sample it.
            if (!targets.TryGet(texture, out var target) || (texture.ShownOnMeshes && !target.ForMeshes))
            {
                var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                var painted = (texture.ShownOnMeshes ? makeTexture?.Invoke(info) : null)
                    ?? (context.MakeSurface(info) is { } surface ? new SnapshotTexture(surface) : null)
                    ?? throw new InvalidOperationException($"No {texture.Width}x{texture.Height} surface for a render texture.");
                targets.Set(texture, target = new Target(texture, painted) { ForMeshes = texture.ShownOnMeshes });
            }
            target.Painted.Begin();
            var canvas = target.Painted.Surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            context.PushTarget(canvas, new Vector2(texture.Width, texture.Height), texture.SmoothEdges);
            target.WasSharp = context.Sharp;
            context.Sharp = texture.Sharp;
            return;
        }
        if (!targets.TryGet(texture, out var finished) || context.Canvas != finished.Painted.Surface.Canvas)
            return;
        context.Canvas.RestoreToCount(1);
        context.PopTarget();
        context.Sharp = finished.WasSharp;
        finished.Painted.Finish();
        if (texture.KeepPixels)
        {
            SurfaceCapture.Read(finished.Painted.Surface, texture.Width, texture.Height, texture.Pixels);
        }
        texture.Painted();
    }

    /// <summary>The texture's last finished picture, if it has one.</summary>
    public SKImage? Image(RenderTexture texture) => targets.TryGet(texture, out var target) ? target.Painted.Image : null;

    /// <summary>The GL texture holding the texture's last finished picture, or zero when it has none on the GPU.</summary>
    public uint GlTexture(RenderTexture texture) => targets.TryGet(texture, out var target) && target.Painted.Image is not null ? target.Painted.GlTexture : 0;

    public void EndFrame()
    {
        targets.EndFrame();
        targets.LetGo(static texture => texture.Released);
    }

    public void LetGoUnused(int frames) => targets.LetGoUnused(frames);

    /// <summary>Keeps the textures the frame paints into, shows, or lays on its meshes; lets the others go.</summary>
    public void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
        foreach (ref readonly var command in frame)
        {
            switch (command.Resource)
            {
                case RenderTargetMark mark:
                    targets.Keep(mark.Texture);
                    break;
                case RenderTexture shown:
                    targets.Keep(shown);
                    break;
                case MeshPass pass:
                    foreach (var draw in pass.Meshes)
                        if (draw.Material.RenderTexture is { } onMesh)
                            targets.Keep(onMesh);
                    break;
            }
        }
        targets.LetGoUnused(0);
    }

    public void Dispose() => targets.Clear();

    sealed class Target(RenderTexture texture, PaintedTexture painted) : IDisposable
    {
        public PaintedTexture Painted { get; } = painted;

        /// <summary>Whether it was made for a texture shown on meshes, where they can sample it if the painter has such a place.</summary>
        public bool ForMeshes { get; init; }

        /// <summary>Whether what it was painted over asked for sharp pictures.</summary>
        public bool WasSharp { get; set; }

        public void Dispose()
        {
            Painted.Dispose();
            texture.Forgotten();
        }
    }
}
