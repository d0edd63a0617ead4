using Orvo.Engine.Drawing;
using Orvo.Rendering.Painting;
using Silk.NET.OpenGL;

namespace Orvo.Rendering.Meshes;

/// <summary>Material textures on the GPU, uploaded once and again only when their pixels' version changes.</summary>
sealed class GlTextures(GL gl) : IDisposable
{
    readonly KeptResources<PixelImage, Uploaded> textures = new(uploaded => gl.DeleteTexture(uploaded.Handle));

    public unsafe void Bind(PixelImage image)
    {
        if (!textures.TryGet(image, out var known))
        {
            known = new Uploaded(gl.GenTexture()) { Version = image.Version - 1 };
            textures.Set(image, known);
            gl.BindTexture(TextureTarget.Texture2D, known.Handle);
            Smooth(gl);
        }
        gl.BindTexture(TextureTarget.Texture2D, known.Handle);
        if (known.Version != image.Version)
        {
            fixed (byte* pixels = image.Pixels)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            known.Version = image.Version;
        }
    }

    /// <summary>
    /// Binds a texture that Skia paints into, sampled smoothly. Its sampling is set again each time, since Skia
    /// sets its own whenever it draws the texture.
    /// </summary>
    public static void BindPainted(GL gl, uint handle)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Smooth(gl);
    }

    static void Smooth(GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public void EndFrame() => textures.EndFrame();

    public void LetGoUnused(int frames) => textures.LetGoUnused(frames);

    public void Dispose() => textures.Clear();

    sealed class Uploaded(uint handle)
    {
        public uint Handle { get; } = handle;

        public int Version { get; set; }
    }
}
