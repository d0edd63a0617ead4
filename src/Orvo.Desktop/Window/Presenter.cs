using Orvo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Orvo.Desktop.Window;

/// <summary>
/// Puts the picture in the window. The app paints into a framebuffer the size of the picture; this copies it
/// into its place on a quiet backdrop, where a nudge may shift it for a moment.
/// </summary>
public sealed class Presenter(GL gl) : IDisposable
{
    /// <summary>The calm colour around the picture when the window's shape isn't the phone's.</summary>
    public static readonly Colour Backdrop = Colour.Hex("#2B2438");

    uint framebuffer, colour, depthStencil;
    int width, height;

    /// <summary>The framebuffer the app's frame is painted into, made ready for a picture of this size.</summary>
    public uint Target(int pictureWidth, int pictureHeight)
    {
        if (framebuffer == 0 || pictureWidth != width || pictureHeight != height)
            Make(Math.Max(pictureWidth, 1), Math.Max(pictureHeight, 1));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return framebuffer;
    }

    /// <summary>Clears the window to the backdrop and copies the painted picture to its place; y counts from the top.</summary>
    public void Show(int windowWidth, int windowHeight, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        var bottom = windowHeight - y - height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, x, bottom, x + width, bottom + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose() => Free();

    void Make(int w, int h)
    {
        Free();
        (width, height) = (w, h);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)w, (uint)h);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)w, (uint)h);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthStencil);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The picture's framebuffer can't be made ({status}).");
    }

    void Free()
    {
        if (framebuffer == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
        framebuffer = 0;
    }
}
