using Orvo.Engine.Drawing;
using Orvo.Rendering.Painting;
using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Paints meshes on the CPU surface with no depth buffer: triangles facing the camera are shaded per vertex
/// and painted from far to near, textured where the material has a texture. Flat shapes (a floor, a mat
/// on it) go first in the order given, then the blob shadows, then the rest.
/// </summary>
public sealed class SoftwareMeshPainter : IPassPainter, IDisposable
{
    const float FlatThickness = 1e-3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly TriangleBatch triangles = new();
    readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White };
    readonly KeptResources<object, Texture> textures = new(static texture => texture.Dispose());
    RenderTexturePainter? renderTextures;

    public void Paint(PaintContext context, in DrawCommand command)
    {
        var pass = (MeshPass)command.Resource!;
        renderTextures = context.RenderTextures;
        var size = context.PixelSize;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        var project = new Projector(pass.ViewProjection, size.Width, size.Height);
        // Flat shapes lie on one another (a mat on the floor), so they are painted in the order given.
        foreach (var draw in pass.Meshes)
            if (IsFlat(draw))
                AddMesh(draw, pass, project);
        triangles.Flush(canvas, paint, inOrder: true);
        foreach (var shadow in pass.Shadows)
            DrawShadow(canvas, shadow, project);
        foreach (var draw in pass.Meshes)
            if (!IsFlat(draw))
                AddMesh(draw, pass, project);
        Flush(canvas);
        canvas.RestoreToCount(saved);
    }

    static bool IsFlat(in MeshDraw draw)
    {
        var (min, max) = draw.Mesh.Bounds;
        return max.Y - min.Y < FlatThickness;
    }

    void AddMesh(in MeshDraw draw, MeshPass pass, Projector project)
    {
        var mesh = draw.Mesh;
        var texture = mesh.Uvs is null ? null : TextureOf(draw.Material);
        var points = new Vector3[mesh.Positions.Length];
        var colours = new SKColor[mesh.Positions.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = project.ToPixels(Vector3.Transform(mesh.Positions[i], draw.World));
            var albedo = draw.Material.Colour * (mesh.Colours?[i] ?? Colour.White);
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], draw.World));
            colours[i] = Tints.ToSkia(draw.Material.Lit ? SoftLight.Shade(albedo, normal, pass) : albedo);
        }
        var indices = mesh.Indices;
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (points[indices[t]], points[indices[t + 1]], points[indices[t + 2]]);
            if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
                continue;
            // Rows run down on the canvas, so a triangle wound clockwise on the screen has a positive area here.
            var area = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
            if (area <= 0)
                continue;
            var (ta, tb, tc) = texture is null ? default : (TexturePoint(mesh, indices[t], texture), TexturePoint(mesh, indices[t + 1], texture), TexturePoint(mesh, indices[t + 2], texture));
            triangles.Add(new Triangle(a, b, c, colours[indices[t]], colours[indices[t + 1]], colours[indices[t + 2]], texture?.Shader, ta, tb, tc));
        }
    }

    void Flush(SKCanvas canvas) => triangles.Flush(canvas, paint);

    static SKPoint TexturePoint(Mesh mesh, int index, Texture texture)
    {
        var uv = mesh.Uvs![index];
        return new SKPoint(uv.X * texture.Image.Width, uv.Y * texture.Image.Height);
    }

    /// <summary>What the material is textured with, if anything: a camera's last painting, or its pixels.</summary>
    Texture? TextureOf(Material material)
    {
        if (material.RenderTexture is { } painting)
            return renderTextures?.Image(painting) is { } painted ? TextureOf(painting, painted) : null;
        return material.Texture is { } pixels ? TextureOf(pixels) : null;
    }

    /// <summary>The texture's pixels as an image, made again only when their version changes.</summary>
    Texture TextureOf(PixelImage pixels)
    {
        if (textures.TryGet(pixels, out var texture) && texture.Version == pixels.Version)
            return texture;
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = SKImage.FromPixelCopy(info, pixels.Pixels);
        texture = new Texture(image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth), pixels.Version);
        textures.Set(pixels, texture);
        return texture;
    }

    /// <summary>A painting's shader, made again for each new painting; the image stays the render texture's own.</summary>
    Texture TextureOf(RenderTexture painting, SKImage image)
    {
        if (textures.TryGet(painting, out var texture) && texture.Version == painting.Paintings && ReferenceEquals(texture.Image, image))
            return texture;
        texture = new Texture(image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth), painting.Paintings, OwnsImage: false);
        textures.Set(painting, texture);
        return texture;
    }

    void DrawShadow(SKCanvas canvas, ShadowBlob shadow, Projector project)
    {
        var indices = ShadowDisc.Indices;
        var positions = new SKPoint[indices.Length];
        var colours = new SKColor[indices.Length];
        var darkness = Math.Clamp(shadow.Darkness, 0f, 1f) * 255f;
        for (var i = 0; i < indices.Length; i++)
        {
            var (at, dark) = ShadowDisc.Points[indices[i]];
            var point = project.ToPixels(shadow.Centre + new Vector3(at.X * shadow.Radii.X, 0, at.Y * shadow.Radii.Y));
            positions[i] = new SKPoint(point.X, point.Y);
            colours[i] = new SKColor(0, 0, 0, (byte)(darkness * dark));
        }
        canvas.DrawVertices(SKVertexMode.Triangles, positions, null, colours, paint);
    }

    public void EndFrame() => textures.EndFrame();

    public void LetGoUnused(int frames) => textures.LetGoUnused(frames);

    /// <summary>With no camera left in the frame, the meshes' textures go.</summary>
    public void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
        foreach (ref readonly var command in frame)
            if (command.Resource is MeshPass)
                return;
        textures.LetGoUnused(0);
    }

    public void Dispose()
    {
        paint.Dispose();
        textures.Clear();
    }

    /// <summary>World to canvas pixels (rows down), with the distance ahead kept in Z.</summary>
    readonly record struct Projector(Matrix4x4 ViewProjection, int Width, int Height)
    {
        public Vector3 ToPixels(Vector3 world)
        {
            var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
            var w = clip.W;
            if (w <= 1e-5f)
                return new Vector3(0, 0, -1);
            return new Vector3(((clip.X / w) + 1f) * 0.5f * Width, (1f - ((clip.Y / w) + 1f) * 0.5f) * Height, clip.Z / w + 1f);
        }
    }

    /// <summary>A material's pixels made into an image, or a painting's image, and the shader that paints triangles from it.</summary>
    sealed record Texture(SKImage Image, SKShader Shader, int Version, bool OwnsImage = true) : IDisposable
    {
        public void Dispose()
        {
            Shader.Dispose();
            if (OwnsImage)
                Image.Dispose();
        }
    }
}
