using Orvo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Orvo.Desktop.Window;

/// <summary>
/// Puts the picture in the window. While the picture fills the window exactly and stands still, the app paints
/// straight into the window's own framebuffer and there is nothing to copy. Otherwise it paints into
/// <see cref="Framebuffer"/>, the size of the picture, and this copies that into its place on a quiet backdrop,
/// where a nudge may shift it for a moment. The framebuffer keeps its name for the whole run, and only its
/// storage follows the picture's size.
/// </summary>
public sealed class Presenter : IDisposable
{
    /// <summary>The calm colour around the picture when the window's shape isn't the phone's.</summary>
    public static readonly Colour Backdrop = Colour.Hex("#2B2438");

    /// <summary>The window's own framebuffer.</summary>
    public const uint Window = 0;

    readonly GL gl;
    readonly uint colour, depthStencil;
    int width, height;

    public Presenter(GL gl)
    {
        this.gl = gl;
        Framebuffer = gl.GenFramebuffer();
        colour = gl.GenRenderbuffer();
        depthStencil = gl.GenRenderbuffer();
        Target(1, 1);
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// Whether a picture at this place in the window, in window pixels from the top-left, covers the whole window
    /// and nothing else, so that it is painted straight into the window.
    /// </summary>
    public static bool FillsWindow(int windowWidth, int windowHeight, int x, int y, int pictureWidth, int pictureHeight) =>
        x == 0 && y == 0 && pictureWidth == windowWidth && pictureHeight == windowHeight;

    /// <summary>Makes the framebuffer ready for a picture of this size and binds it.</summary>
    public void Target(int pictureWidth, int pictureHeight)
    {
        pictureWidth = Math.Max(pictureWidth, 1);
        pictureHeight = Math.Max(pictureHeight, 1);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (pictureWidth != width || pictureHeight != height)
            Store(pictureWidth, pictureHeight);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Makes the framebuffer ready for a picture of this size and copies it to the window once, out of sight, so
    /// that the driver has its copy ready before the picture first moves or leaves part of the window: a software
    /// GL builds that on first use, which takes a good part of a start's time. Whatever this leaves in the
    /// window's back buffer is painted over before it is swapped onto the screen.
    /// </summary>
    public void Prepare(int pictureWidth, int pictureHeight)
    {
        Target(pictureWidth, pictureHeight);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Clears the window to the backdrop and copies the painted picture to its place; y counts from the top.</summary>
    public void Show(int windowWidth, int windowHeight, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        var bottom = windowHeight - y - height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, x, bottom, x + width, bottom + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
    }

    void Store(int w, int h)
    {
        (width, height) = (w, h);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)w, (uint)h);
        Attach(FramebufferAttachment.ColorAttachment0, colour);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)w, (uint)h);
        Attach(FramebufferAttachment.DepthStencilAttachment, depthStencil);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The picture's framebuffer can't be made ({status}).");
    }

    void Attach(FramebufferAttachment point, uint renderbuffer) =>
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, renderbuffer);
}
