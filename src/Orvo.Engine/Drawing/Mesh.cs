namespace Orvo.Engine.Drawing;

/// <summary>
/// A shape made of triangles: positions, normals, optional colours and texture coordinates per vertex, and
/// three indices a triangle, wound clockwise as seen from the front. Texture coordinates run from the
/// picture's top-left (0, 0) to its bottom-right (1, 1). Call <see cref="Changed"/> after editing
/// it so drawers upload it again. <see cref="MeshShapes"/> builds the common toy shapes.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, int[] indices)
{
    (Vector3 Min, Vector3 Max) bounds;
    int boundsVersion = -1;

    public Vector3[] Positions { get; private set; } = positions;

    public Vector3[] Normals { get; private set; } = normals;

    /// <summary>Per-vertex colours multiplied with the material's, or null for plain white.</summary>
    public Colour[]? Colours { get; set; }

    public Vector2[]? Uvs { get; set; }

    public int[] Indices { get; private set; } = indices;

    public int Version { get; private set; }

    /// <summary>
    /// Coarser versions of the same shape, finest first, each with how far its surface strays from the true
    /// shape in the mesh's own units. A drawer may draw one in its place where that is less than it can show,
    /// as for a small ball far off. A mesh given new triangles has none.
    /// </summary>
    public IReadOnlyList<MeshLevel> Coarser { get; internal set; } = [];

    /// <summary>The smallest box around the positions, in the mesh's own space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (boundsVersion == Version)
                return bounds;
            boundsVersion = Version;
            if (Positions.Length == 0)
                return bounds = (Vector3.Zero, Vector3.Zero);
            var (min, max) = (Positions[0], Positions[0]);
            foreach (var p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return bounds = (min, max);
        }
    }

    public void Set(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Coarser = [];
        Changed();
    }

    public void Changed() => Version++;
}

/// <summary>
/// A coarser version of a mesh, and how far at most its surface strays from the true shape, in the mesh's units.
/// One given how to build it is built when first drawn: a ball keeps several, and most are never needed.
/// </summary>
public sealed class MeshLevel
{
    Mesh? mesh;
    Func<Mesh>? build;

    public MeshLevel(Mesh mesh, float error) => (this.mesh, Error) = (mesh, error);

    public MeshLevel(Func<Mesh> build, float error) => (this.build, Error) = (build, error);

    public Mesh Mesh
    {
        get
        {
            if (mesh is null)
                (mesh, build) = (build!(), null);
            return mesh;
        }
    }

    public float Error { get; }
}
