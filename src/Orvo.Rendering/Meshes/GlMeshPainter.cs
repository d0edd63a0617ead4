using Orvo.Engine.Drawing;
using Orvo.Rendering.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Paints mesh passes with OpenGL on the context Skia shares: each camera's meshes go into a target of its
/// own with a depth buffer, opaque shapes first, then their blob shadows blended over the ground, and the
/// result is laid on the canvas as an image. Skia's idea of the GL state is reset after every pass.
/// </summary>
public sealed class GlMeshPainter : IPassPainter, IDisposable
{
    const float ShadowLift = 0.002f;

    readonly GL gl;
    readonly GRContext context;
    GlProgram? built;
    readonly GlMeshBuffers buffers;
    readonly GlTextures textures;
    readonly KeptResources<MeshPass, GlPassTarget> targets = new(static target => target.Dispose());
    readonly Mesh disc = ShadowDisc.ToMesh();
    readonly Material shadowMaterial = new() { Lit = false };
    readonly SKPaint paint = new();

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
        if (!targets.TryGet(pass, out var target) || target.Width != size.Width || target.Height != size.Height)
        {
            targets.Set(pass, target = new GlPassTarget(gl, context, size.Width, size.Height));
        }
        Prepare(pass);
        target.Begin();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        foreach (var draw in pass.Meshes)
            Draw(draw.Mesh, draw.Material, draw.World, draw.Material.Colour);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        foreach (var shadow in pass.Shadows)
        {
            var world = Matrix4x4.CreateScale(shadow.Radii.X, 1f, shadow.Radii.Y) * Matrix4x4.CreateTranslation(shadow.Centre + new Vector3(0, ShadowLift, 0));
            Draw(disc, shadowMaterial, world, new Colour(1, 1, 1, shadow.Darkness));
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        target.End();
        context.ResetContext();

        var canvas = paintContext.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(target.Image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(saved);
    }

    void Prepare(MeshPass pass)
    {
        // Skia leaves its own state behind: scissors and stencils for clips, masks and unpacking rules.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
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

    unsafe void Draw(Mesh mesh, Material material, in Matrix4x4 world, Colour tint)
    {
        Program.SetMatrix(Program.World, world);
        gl.Uniform4(Program.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(Program.Lit, material.Lit ? 1 : 0);
        gl.Uniform1(Program.Textured, material.Texture is null ? 0 : 1);
        if (material.Texture is { } texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            textures.Bind(texture);
        }
        var count = buffers.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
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

    public void Dispose()
    {
        targets.Clear();
        buffers.Dispose();
        textures.Dispose();
        built?.Dispose();
        paint.Dispose();
    }
}
