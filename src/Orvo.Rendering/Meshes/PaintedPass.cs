using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// What a pass target's picture was last painted from: every shape drawn, with its mesh and texture versions
/// (a camera's painting by how many times it has been painted), colour and place, the light and the camera,
/// and the part of the picture painted. A pass that would paint
/// the same again (a board standing still under a still camera, a die at rest) is shown from the picture
/// already there, which on a software GPU saves clearing, drawing and resolving the multisampled target.
/// </summary>
public sealed class PaintedPass
{
    List<PaintedShape> last = [];
    List<PaintedShape> next = [];
    PassView lastView;
    PixelBox lastPart;
    bool painted;

    /// <summary>Starts noting the shapes of this frame's pass.</summary>
    public void Begin() => next.Clear();

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Colour tint) =>
        next.Add(new PaintedShape(mesh, mesh.Version, material.Lit, material.Texture, material.Texture?.Version ?? 0,
            material.RenderTexture, material.RenderTexture is { HasPainting: true } painting ? painting.Paintings : -1, tint, world));

    /// <summary>The shapes noted since <see cref="Begin"/>, in the order they were added.</summary>
    public IReadOnlyList<PaintedShape> Shapes => next;

    /// <summary>Whether the shapes noted since <see cref="Begin"/>, seen so, would paint what the picture already holds.</summary>
    public bool Same(MeshPass pass, PixelBox part)
    {
        if (!painted || part != lastPart || lastView != PassView.Of(pass) || next.Count != last.Count)
            return false;
        for (var i = 0; i < next.Count; i++)
        {
            if (!next[i].Equals(last[i]))
                return false;
        }
        return true;
    }

    /// <summary>Keeps the shapes noted since <see cref="Begin"/> as what the picture now holds.</summary>
    public void Painted(MeshPass pass, PixelBox part)
    {
        (last, next) = (next, last);
        (lastView, lastPart, painted) = (PassView.Of(pass), part, true);
    }
}

/// <summary>One shape as a pass paints it: its mesh and texture versions (a camera's painting by how many times it has been painted), colour and place.</summary>
public readonly record struct PaintedShape(
    Mesh Mesh, int MeshVersion, bool Lit, PixelImage? Texture, int TextureVersion, RenderTexture? Painting, int Paintings, Colour Tint, Matrix4x4 World);

/// <summary>What a pass is seen through and lit by, the same for all its shapes.</summary>
public readonly record struct PassView(Matrix4x4 ViewProjection, Vector3 LightDirection, Colour LightColour, Colour Ambient)
{
    public static PassView Of(MeshPass pass) => new(pass.ViewProjection, pass.LightDirection, pass.LightColour, pass.Ambient);
}
