using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// The shape of a blob shadow on the ground, one unit across each way: full dark out to a core ring, then
/// fading to nothing at the rim, so it reads as soft light under a resting toy.
/// </summary>
public static class ShadowDisc
{
    const int Segments = 24;
    const float Core = 0.55f;

    static ShadowDisc()
    {
        var points = new List<(Vector2, float)> { (Vector2.Zero, 1f) };
        var indices = new List<int>();
        for (var i = 0; i < Segments; i++)
        {
            var angle = MathF.Tau * i / Segments;
            var rim = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            points.Add((rim * Core, 1f));
            points.Add((rim, 0f));
            var (core, edge) = (1 + (i * 2), 2 + (i * 2));
            var (nextCore, nextEdge) = (1 + ((i + 1) % Segments * 2), 2 + ((i + 1) % Segments * 2));
            indices.AddRange([0, core, nextCore, core, edge, nextEdge, core, nextEdge, nextCore]);
        }
        Points = [.. points];
        Indices = [.. indices];
    }

    /// <summary>Each point across the ground (x, z) with how much of the shadow's darkness it has.</summary>
    public static (Vector2 At, float Dark)[] Points { get; }

    public static int[] Indices { get; }

    /// <summary>The shape as a mesh lying on the ground, black, with its darkness in alpha.</summary>
    public static Mesh ToMesh()
    {
        var positions = Points.Select(p => new Vector3(p.At.X, 0, p.At.Y)).ToArray();
        var normals = Points.Select(_ => Vector3.UnitY).ToArray();
        return new Mesh(positions, normals, Indices) { Colours = Points.Select(p => new Colour(0, 0, 0, p.Dark)).ToArray() };
    }
}
