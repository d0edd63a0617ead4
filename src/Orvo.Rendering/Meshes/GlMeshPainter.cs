using Orvo.Engine.Drawing;
using Orvo.Rendering.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Paints mesh passes with OpenGL on the context Skia shares: each camera's meshes go into a target of its
/// own with a depth buffer, opaque shapes first, then their blob shadows blended over the ground (all in one draw), and the
/// result is laid on the canvas as an image. Edges are smoothed by four samples a pixel, except in a picture
/// that is to be blurred or a render texture that goes without (<see cref="PaintContext.SmoothEdges"/>), which
/// are drawn one sample a pixel. Meshes the
/// camera can't see are left out and small ones are drawn with their coarser shapes (<see cref="MeshSight"/>);
/// only the part of the picture they reach is cleared, resolved and laid down, and a pass that would paint what
/// its target already holds is shown from that picture. While the camera stands, the shapes standing with it come
/// from a kept picture of them (<see cref="StillShapes"/>) and only what moved is drawn over it. Skia's idea of the GL state is reset after every pass
/// that draws.
/// </summary>
public sealed class GlMeshPainter : IPassPainter, IDisposable
{
    const float ShadowLift = 0.002f;

    /// <summary>
    /// The side, in pixels, of the pass drawn apart to ready the GPU's ways of drawing. A software GPU makes other code
    /// for sides that are powers of two, so this one isn't, as a screen's sides seldom are.
    /// </summary>
    const int ReadySide = 24;

    readonly GL gl;
    readonly GRContext context;
    GlProgram? built;
    readonly GlMeshBuffers buffers;
    readonly GlTextures textures;
    readonly KeptResources<MeshPass, GlPassTargets> targets = new(static target => target.Dispose());
    readonly Mesh disc = ShadowDisc.ToMesh();
    readonly Material shadowMaterial = new() { Lit = false };
    readonly Material readyMaterial = new();
    readonly SKPaint paint = new();
    readonly List<(Mesh Mesh, Material Material, Matrix4x4 World)> shown = [];
    readonly List<(Matrix4x4 World, float Darkness)> shadows = [];
    RenderTexturePainter? renderTextures;
    bool readied;

    public GlMeshPainter(GL gl, GRContext context)
    {
        this.gl = gl;
        this.context = context;
        buffers = new GlMeshBuffers(gl);
        textures = new GlTextures(gl);
        context.ResetContext();
    }

    public void Paint(PaintContext paintContext, in DrawCommand command)
    {
        var pass = (MeshPass)command.Resource!;
        var size = paintContext.PixelSize;
        if (!targets.TryGet(pass, out var kept))
            targets.Set(pass, kept = new GlPassTargets());
        // Only the part of the picture the meshes and their shadows reach is cleared, drawn, resolved and laid down.
        var screen = new PixelBox(0, 0, size.Width, size.Height);
        var covered = default(PixelBox);
        shown.Clear();
        foreach (var draw in pass.Meshes)
        {
            if (MeshSight.Choose(draw.Mesh, draw.World, pass.ViewProjection, screen, ref covered) is { } mesh)
                shown.Add((mesh, draw.Material, draw.World));
        }
        shadows.Clear();
        foreach (var shadow in pass.Shadows)
        {
            var world = Matrix4x4.CreateScale(shadow.Radii.X, 1f, shadow.Radii.Y) * Matrix4x4.CreateTranslation(shadow.Centre + new Vector3(0, ShadowLift, 0));
            var (min, max) = disc.Bounds;
            if (MeshSight.Cover(min, max, world * pass.ViewProjection, screen, ref covered))
                shadows.Add((world, shadow.Darkness));
        }
        if (covered.IsEmpty)
            return;
        renderTextures = paintContext.RenderTextures;
        var target = kept.Sized(gl, context, size.Width, size.Height, paintContext.SmoothEdges ? GlPassTarget.SmoothSamples : 0);
        var painted = target.Painted;
        painted.Begin();
        foreach (var (mesh, material, world) in shown)
            painted.Add(mesh, material, world, material.Colour);
        foreach (var (world, darkness) in shadows)
            painted.Add(disc, shadowMaterial, world, ShadowTint(darkness));
        if (!painted.Same(pass, covered))
        {
            Draw(pass, target, covered);
            painted.Painted(pass, covered);
        }

        var canvas = paintContext.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        // The image stands upright for Skia, so its rows count from the top.
        var part = SKRect.Create(covered.X, size.Height - covered.Y - covered.Height, covered.Width, covered.Height);
        canvas.DrawImage(target.Image, part, part, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Clears the covered part of the target, draws the shapes and then their shadows into it, and resolves it.</summary>
    void Draw(MeshPass pass, GlPassTarget target, PixelBox covered)
    {
        Prepare(pass);
        // Shapes that stand while the camera does come from the kept picture of them, with its depth; only the rest are drawn.
        var shapes = target.Painted.Shapes;
        var still = target.Still;
        var use = still.Plan(shapes, Math.Min(shown.Count, shapes.Count), PassView.Of(pass), covered);
        if (use == StillUse.Keep)
        {
            target.BeginStill(covered);
            DrawShapes(shapes, still, kept: true);
        }
        if (use == StillUse.None)
        {
            target.Begin(covered);
            DrawShapes(shapes, null, kept: false);
        }
        else
        {
            target.LayDownStill(covered);
            DrawShapes(shapes, still, kept: false);
        }
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        if (shadows.Count > 0)
            Draw(target.Shadows.Mesh, shadowMaterial, Matrix4x4.Identity, Colour.White, target.Shadows.Fill(shadows));
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        target.End(covered);
        context.ResetContext();
    }

    /// <summary>Draws the opaque shapes on depth: every one with no <paramref name="still"/> shapes, else those it holds when <paramref name="kept"/>, and the others when not.</summary>
    void DrawShapes(IReadOnlyList<PaintedShape> shapes, StillShapes? still, bool kept)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        for (var i = 0; i < shown.Count; i++)
        {
            var (mesh, material, world) = shown[i];
            if (still is null || (i < shapes.Count && still.Holds(shapes[i]) == kept))
                Draw(mesh, material, world, material.Colour);
        }
    }

    static Colour ShadowTint(float darkness) => new(1, 1, 1, darkness);

    /// <summary>
    /// Builds the shaders and has the GPU make its code for each way a pass draws (shapes on depth, shadows blended
    /// over them, the samples resolved) by drawing a small pass of one shape and one shadow apart from the screen. A
    /// software GPU makes that code on first use, which would otherwise fall on the first frame that shows meshes.
    /// </summary>
    public void Ready()
    {
        if (readied)
            return;
        readied = true;
        var pass = new MeshPass { ViewProjection = Matrix4x4.Identity };
        // The disc turned to face the viewer, halfway into the depth: clip space is the world here.
        var facing = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        shown.Clear();
        shown.Add((disc, readyMaterial, facing));
        shadows.Clear();
        shadows.Add((facing * Matrix4x4.CreateTranslation(0, 0, -0.1f), 0.5f));
        // Both kinds of target a pass draws on: smoothed by samples, and one sample a pixel under a wide blur.
        foreach (var samples in (ReadOnlySpan<int>)[GlPassTarget.SmoothSamples, 0])
        {
            using var target = new GlPassTarget(gl, context, ReadySide, ReadySide, samples);
            Draw(pass, target, new PixelBox(0, 0, ReadySide, ReadySide));
        }
        shown.Clear();
        shadows.Clear();
    }

    void Prepare(MeshPass pass)
    {
        // Skia leaves its own state behind: scissors and stencils for clips, masks, unpacking rules, and a sampler
        // bound to the first texture unit, whose filtering would stand over the textures' own smooth one.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindSampler(0, 0);
        gl.UseProgram(Program.Handle);
        Program.SetMatrix(Program.ViewProjection, pass.ViewProjection);
        gl.Uniform3(Program.LightDirection, pass.LightDirection.X, pass.LightDirection.Y, pass.LightDirection.Z);
        gl.Uniform3(Program.LightColour, pass.LightColour.R, pass.LightColour.G, pass.LightColour.B);
        gl.Uniform3(Program.Ambient, pass.Ambient.R, pass.Ambient.G, pass.Ambient.B);
        gl.Uniform1(Program.Wrap, SoftLight.Wrap);
        gl.Uniform1(Program.SunShare, SoftLight.SunShare);
        gl.Uniform1(Program.Picture, 0);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Triangles wind clockwise seen from the front, in a space with y up on the screen.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>The meshes' shaders, built when the first pass is painted: a run that shows no 3D never pays for them.</summary>
    GlProgram Program => built ??= new GlProgram(gl);

    /// <summary>Draws the mesh, or only its first <paramref name="indices"/> when given.</summary>
    unsafe void Draw(Mesh mesh, Material material, in Matrix4x4 world, Colour tint, int indices = -1)
    {
        Program.SetMatrix(Program.World, world);
        gl.Uniform4(Program.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(Program.Lit, material.Lit ? 1 : 0);
        gl.Uniform1(Program.Textured, BindTexture(material));
        var count = buffers.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, indices < 0 ? count : (uint)indices, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Binds the material's texture, if it has one, and says how the shader reads it: 0 for none, 1 for straight
    /// pixels, 2 for a painting on the GPU, whose colours are premultiplied.
    /// </summary>
    int BindTexture(Material material)
    {
        if (material.RenderTexture is { } painting)
        {
            var handle = renderTextures?.GlTexture(painting) ?? 0;
            if (handle == 0)
                return 0;
            gl.ActiveTexture(TextureUnit.Texture0);
            GlTextures.BindPainted(gl, handle);
            return 2;
        }
        if (material.Texture is not { } texture)
            return 0;
        gl.ActiveTexture(TextureUnit.Texture0);
        textures.Bind(texture);
        return 1;
    }

    public void EndFrame()
    {
        targets.EndFrame();
        buffers.EndFrame();
        textures.EndFrame();
    }

    public void LetGoUnused(int frames)
    {
        targets.LetGoUnused(frames);
        buffers.LetGoUnused(frames);
        textures.LetGoUnused(frames);
    }

    /// <summary>
    /// Keeps the targets of the cameras the frame paints and lets the others go; with no camera left, the meshes'
    /// buffers and textures go too.
    /// </summary>
    public void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
        var painted = false;
        foreach (ref readonly var command in frame)
        {
            if (command.Resource is MeshPass pass)
            {
                targets.Keep(pass);
                painted = true;
            }
        }
        targets.LetGoUnused(0);
        if (!painted)
        {
            buffers.LetGoUnused(0);
            textures.LetGoUnused(0);
        }
    }

    public void Dispose()
    {
        targets.Clear();
        buffers.Dispose();
        textures.Dispose();
        built?.Dispose();
        paint.Dispose();
    }
}
