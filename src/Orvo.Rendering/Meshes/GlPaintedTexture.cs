using Orvo.Rendering.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// A render texture painted by Skia into a GL texture of our own, so that a mesh whose material shows it samples
/// that texture where it lies: nothing is read back to memory or uploaded again. Skia shows it through an image
/// over the same texture; each painting is handed to the GPU as it ends, so whatever samples it next, Skia or
/// raw GL, sees it whole.
/// </summary>
sealed class GlPaintedTexture : PaintedTexture
{
    const uint Rgba8 = 0x8058;

    readonly GL gl;
    readonly uint texture;
    readonly SKSurface surface;
    readonly SKImage image;
    bool finished;

    GlPaintedTexture(GL gl, uint texture, SKSurface surface, SKImage image)
    {
        this.gl = gl;
        this.texture = texture;
        this.surface = surface;
        this.image = image;
    }

    /// <summary>A texture of the size <paramref name="info"/> asks for, or null when Skia can't paint into one.</summary>
    public static unsafe GlPaintedTexture? Make(GL gl, GRContext context, SKImageInfo info)
    {
        var texture = gl.GenTexture();
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)info.Width, (uint)info.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        context.ResetContext();
        using var backend = new GRBackendTexture(info.Width, info.Height, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, Rgba8));
        // Rows from the top, as a PixelImage uploaded for a material lies, so a mesh's texture coordinates read both alike.
        var surface = SKSurface.Create(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        var image = surface is null ? null : SKImage.FromTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface is not null && image is not null)
            return new GlPaintedTexture(gl, texture, surface, image);
        surface?.Dispose();
        gl.DeleteTexture(texture);
        return null;
    }

    public override SKSurface Surface => surface;

    public override SKImage? Image => finished ? image : null;

    public override uint GlTexture => texture;

    public override void Finish()
    {
        surface.Flush();
        finished = true;
    }

    public override void Dispose()
    {
        image.Dispose();
        surface.Dispose();
        gl.DeleteTexture(texture);
    }
}
