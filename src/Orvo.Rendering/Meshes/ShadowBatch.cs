using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// A pass's blob shadows as one mesh, drawn in one go: each disc placed on the ground on the CPU, its darkness
/// in its points' alpha, in the order the shadows came. A software GPU spends far more on a draw's setup than on
/// painting a small soft disc, so drawing a room's few dozen shadows apart cost more than the rest of its shapes.
/// The mesh holds room for more discs than are drawn and grows by doubling, so a settled scene fills it in place.
/// </summary>
public sealed class ShadowBatch
{
    static readonly int PointsPerDisc = ShadowDisc.Points.Length;
    static readonly int IndicesPerDisc = ShadowDisc.Indices.Length;

    Vector3[] positions = [];
    Colour[] colours = [];

    /// <summary>The discs, as many as have ever been drawn at once; only the first of them are filled each time.</summary>
    public Mesh Mesh { get; } = new([], [], []);

    /// <summary>Places the discs of <paramref name="shadows"/> and says how many of the mesh's indices draw them.</summary>
    public int Fill(List<(Matrix4x4 World, float Darkness)> shadows)
    {
        Grow(shadows.Count);
        for (var s = 0; s < shadows.Count; s++)
        {
            var (world, darkness) = shadows[s];
            var first = s * PointsPerDisc;
            for (var p = 0; p < PointsPerDisc; p++)
            {
                var (at, dark) = ShadowDisc.Points[p];
                positions[first + p] = Vector3.Transform(new Vector3(at.X, 0f, at.Y), world);
                colours[first + p] = new Colour(0f, 0f, 0f, dark * darkness);
            }
        }
        Mesh.Changed();
        return shadows.Count * IndicesPerDisc;
    }

    void Grow(int discs)
    {
        var room = positions.Length / Math.Max(PointsPerDisc, 1);
        if (discs <= room)
            return;
        room = Math.Max(discs, room * 2);
        positions = new Vector3[room * PointsPerDisc];
        colours = new Colour[positions.Length];
        var indices = new int[room * IndicesPerDisc];
        for (var d = 0; d < room; d++)
        {
            for (var i = 0; i < IndicesPerDisc; i++)
                indices[(d * IndicesPerDisc) + i] = (d * PointsPerDisc) + ShadowDisc.Indices[i];
        }
        Mesh.Set(positions, Enumerable.Repeat(Vector3.UnitY, positions.Length).ToArray(), indices);
        Mesh.Colours = colours;
    }
}
