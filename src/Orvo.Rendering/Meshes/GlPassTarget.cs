using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Where one camera's meshes are drawn: a colour and depth framebuffer, multisampled unless its picture is to be
/// blurred, resolved into a texture that Skia shows as an image. Drawing apart from the screen gives meshes a depth buffer of their own and
/// lets them sit under clips, layers and render textures like any other picture.
/// </summary>
sealed class GlPassTarget : IDisposable
{
    /// <summary>The samples a pixel that smooth the edges of shapes drawn sharp.</summary>
    public const int SmoothSamples = 4;
    const uint Rgba8 = 0x8058;

    readonly GL gl;
    readonly uint drawFrame;
    readonly uint colourSamples;
    readonly uint depthSamples;
    readonly uint resolveFrame;
    readonly uint texture;
    uint stillFrame, stillColour, stillDepth;

    /// <summary>
    /// A target of <paramref name="samples"/> a pixel: <see cref="SmoothSamples"/>, or none for a picture whose
    /// edges a blur hides, which a software GPU draws in well under half the time.
    /// </summary>
    public unsafe GlPassTarget(GL gl, GRContext context, int width, int height, int samples)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Samples = samples;
        (drawFrame, colourSamples, depthSamples) = Framebuffer();

        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        resolveFrame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFrame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("The framebuffer for meshes is incomplete.");
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        context.ResetContext();
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, Rgba8));
        Image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            ?? throw new InvalidOperationException("Skia could not wrap the mesh texture.");
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// The target's shadows, drawn as one mesh. Each target has its own, so that filling it for one pass never
    /// rewrites a buffer that an earlier pass of the same frame still draws from, which would make a software GPU
    /// finish that pass first.
    /// </summary>
    public ShadowBatch Shadows { get; } = new();

    /// <summary>What the picture was last painted from.</summary>
    public PaintedPass Painted { get; } = new();

    /// <summary>The resolved picture, upright, premultiplied.</summary>
    public SKImage Image { get; }

    /// <summary>Binds the multisampled framebuffer with its <paramref name="part"/> cleared to transparent and far; drawing stays within that part.</summary>
    public void Begin(PixelBox part) => Clear(drawFrame, part);

    void Clear(uint frame, PixelBox part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Which of the pass's shapes stand still, and so lie in the kept picture.</summary>
    public StillShapes Still { get; } = new();

    /// <summary>
    /// Binds the framebuffer of the kept picture of still shapes, made the first time, with its <paramref name="part"/>
    /// cleared; it has the samples and depth of the target's own, and costs as much memory again.
    /// </summary>
    public void BeginStill(PixelBox part)
    {
        if (stillFrame == 0)
            (stillFrame, stillColour, stillDepth) = Framebuffer();
        Clear(stillFrame, part);
    }

    /// <summary>Copies the kept picture's <paramref name="part"/>, colours and depth, into the target and binds it to draw on within that part.</summary>
    public void LayDownStill(PixelBox part)
    {
        gl.Disable(EnableCap.ScissorTest);
        var (x1, y1) = (part.X + part.Width, part.Y + part.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawFrame);
        gl.BlitFramebuffer(part.X, part.Y, x1, y1, part.X, part.Y, x1, y1,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
    }

    /// <summary>A framebuffer of the target's size and samples, with colour and depth.</summary>
    (uint Frame, uint Colour, uint Depth) Framebuffer()
    {
        var colour = Renderbuffer(InternalFormat.Rgba8);
        var depth = Renderbuffer(InternalFormat.Depth24Stencil8);
        var frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        return (frame, colour, depth);

        uint Renderbuffer(InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
            return buffer;
        }
    }

    /// <summary>Resolves the samples of <paramref name="part"/> into the texture; the rest of it keeps older pictures.</summary>
    public void End(PixelBox part)
    {
        gl.Disable(EnableCap.ScissorTest);
        var (x1, y1) = (part.X + part.Width, part.Y + part.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveFrame);
        gl.BlitFramebuffer(part.X, part.Y, x1, y1, part.X, part.Y, x1, y1, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        Image.Dispose();
        gl.DeleteFramebuffer(drawFrame);
        gl.DeleteFramebuffer(resolveFrame);
        gl.DeleteRenderbuffer(colourSamples);
        gl.DeleteRenderbuffer(depthSamples);
        gl.DeleteTexture(texture);
        if (stillFrame != 0)
        {
            gl.DeleteFramebuffer(stillFrame);
            gl.DeleteRenderbuffer(stillColour);
            gl.DeleteRenderbuffer(stillDepth);
        }
    }
}

/// <summary>
/// A camera's targets: the one of the size and samples it paints at now, and the one before. A camera that
/// moves between two (the room behind a held toy, painted coarser and unsmoothed while it is blurred) keeps both
/// rather than making one again at each change.
/// </summary>
sealed class GlPassTargets : IDisposable
{
    GlPassTarget? now, before;

    public GlPassTarget Sized(GL gl, GRContext context, int width, int height, int samples)
    {
        if (now is { } current && Fits(current))
            return current;
        if (before is { } kept && Fits(kept))
        {
            (now, before) = (kept, now);
            return kept;
        }
        before?.Dispose();
        before = now;
        return now = new GlPassTarget(gl, context, width, height, samples);

        bool Fits(GlPassTarget target) => target.Width == width && target.Height == height && target.Samples == samples;
    }

    public void Dispose()
    {
        now?.Dispose();
        before?.Dispose();
    }
}
