using Orvo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Orvo.Rendering.Meshes;

/// <summary>Material textures on the GPU, uploaded once and again only when their pixels' version changes.</summary>
sealed class GlTextures(GL gl) : IDisposable
{
    readonly Dictionary<PixelImage, (uint Handle, int Version)> textures = new(ReferenceEqualityComparer.Instance);

    public unsafe void Bind(PixelImage image)
    {
        if (!textures.TryGetValue(image, out var known))
        {
            known = (gl.GenTexture(), image.Version - 1);
            gl.BindTexture(TextureTarget.Texture2D, known.Handle);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }
        gl.BindTexture(TextureTarget.Texture2D, known.Handle);
        if (known.Version != image.Version)
        {
            fixed (byte* pixels = image.Pixels)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            textures[image] = (known.Handle, image.Version);
        }
    }

    public void Dispose()
    {
        foreach (var (handle, _) in textures.Values)
            gl.DeleteTexture(handle);
        textures.Clear();
    }
}
