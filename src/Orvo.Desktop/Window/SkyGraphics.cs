/*
 * Clears the currently bound framebuffer to the draw list's background and reads it back as an
 * image; Capture takes its dimensions from the last Render, so a frame must be rendered first.
 */
using Orvo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Orvo.Desktop.Window;

/// <summary>A painter that only clears the picture to the frame's background: the window works before anything is drawn on it.</summary>
public sealed class SkyGraphics(GL gl) : IGraphics
{
    Vector2 size;

    public void Render(DrawList list)
    {
        size = list.ScreenSize;
        var sky = list.Background;
        gl.ClearColor(sky.R, sky.G, sky.B, sky.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public unsafe PixelImage Capture()
    {
        var image = new PixelImage((int)size.X, (int)size.Y);
        var row = image.Width * 4;
        var upsideDown = new byte[image.Pixels.Length];
        fixed (byte* pixels = upsideDown)
            gl.ReadPixels(0, 0, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // GL hands back the bottom row first, so rows are copied in reverse: at height 3, image
        // row 0 comes from read row 2.
        for (var y = 0; y < image.Height; y++)
            Array.Copy(upsideDown, (image.Height - 1 - y) * row, image.Pixels, y * row, row);
        image.Changed();
        return image;
    }
}
