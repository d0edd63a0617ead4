namespace Orvo.Engine.Drawing;

/// <summary>
/// Builds the rounded toy shapes of the 3D scenes: boxes, rounded boxes, spheres, cylinders and planes, all
/// centred on the origin. Boxes and spheres start from a cube whose faces are grids of quads.
/// </summary>
public static class MeshShapes
{
    const int SphereGrid = 12;
    const int RoundedGrid = 8;
    const int CoarsestSphereGrid = 2;

    static readonly Vector3[] FaceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static Mesh Box(Vector3 size) => CubeGrid(1, (c, face) => (c * size / 2f, face));

    /// <summary>
    /// A box with its edges and corners rounded by <paramref name="radius"/>, a grid of quads on each face. Its one
    /// coarser shape is the same surface cut only where it bends: the grid's lines that cross only the flat middle
    /// of a face are left out, as the quads between them lie in one plane. A GPU draws that one, for a large box
    /// costs it hardly more than a small one; painting without a depth buffer, far triangles first, needs the
    /// grid's small ones. Each face shows the whole of the material's picture, or with <paramref name="facesOnSheet"/>
    /// its own cell of it (<see cref="SheetCell"/>), so that one picture paints the faces differently, as a die's numbers.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int grid = RoundedGrid, bool facesOnSheet = false)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        (Vector3, Vector3) Place(Vector3 c, Vector3 face)
        {
            var p = c * half;
            var core = Vector3.Clamp(p, -inner, inner);
            var away = p - core;
            var normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : face;
            return (core + (normal * radius), normal);
        }
        // A line of the grid at a across a face's axis is flat when its points there lie within the core.
        bool Flat(Vector3 axis, int i) => MathF.Abs((2f * i / grid) - 1f) * MathF.Abs(Vector3.Dot(axis, half)) <= MathF.Abs(Vector3.Dot(axis, inner));
        var box = CubeGrid(grid, Place, sheet: facesOnSheet);
        var bent = CubeGrid(grid, Place, (axis, i) => i == 0 || i == grid || !Flat(axis, i - 1) || !Flat(axis, i) || !Flat(axis, i + 1), facesOnSheet);
        if (bent.Indices.Length < box.Indices.Length)
            box.Coarser = [new MeshLevel(bent, 0f)];
        return box;
    }

    /// <summary>
    /// A ball of <paramref name="grid"/> by <paramref name="grid"/> quads a face, with coarser balls for drawing it
    /// small, each with fewer lines a face than the one before (two fewer, then one fewer from six down to two), so
    /// that a ball is drawn with hardly more triangles than its size on the screen needs. Each coarser ball is built
    /// when first drawn.
    /// </summary>
    public static Mesh Sphere(float radius, int grid = SphereGrid)
    {
        var sphere = Ball(radius, grid, Vector3.Normalize);
        var coarser = new List<MeshLevel>();
        for (var fewer = Fewer(grid); fewer >= CoarsestSphereGrid; fewer = Fewer(fewer))
        {
            var lines = fewer;
            coarser.Add(new MeshLevel(() => Ball(radius, lines, EvenlyOnBall), UnitBallError(lines) * radius));
        }
        sphere.Coarser = coarser;
        return sphere;
    }

    static int Fewer(int grid) => grid > 6 ? grid - 2 : grid > 4 ? 4 : grid - 1;

    /// <summary>How far a coarser ball of radius one strays, for the grids balls are commonly drawn with: a ball's is its radius times that.</summary>
    static readonly float[] UnitBallErrors = [.. Enumerable.Range(0, SphereGrid + 1).Select(g => g < CoarsestSphereGrid ? 0f : MeasuredError(g))];

    static float UnitBallError(int grid) => grid < UnitBallErrors.Length ? UnitBallErrors[grid] : MeasuredError(grid);

    static float MeasuredError(int grid) => SphereError(Ball(1f, grid, EvenlyOnBall), 1f);

    static Mesh Ball(float radius, int grid, Func<Vector3, Vector3> onBall) => CubeGrid(grid, (c, _) =>
    {
        var normal = onBall(c);
        return (normal * radius, normal);
    });

    /// <summary>
    /// Where a point of the cube lies on the ball when the grid's lines are spread at even angles rather than even
    /// steps across the face: the triangles are then alike in size from a face's middle to its edges, so a coarse
    /// ball strays less from the true one for as many of them.
    /// </summary>
    static Vector3 EvenlyOnBall(Vector3 c)
    {
        const float Eighth = MathF.PI / 4f;
        return Vector3.Normalize(new Vector3(MathF.Tan(c.X * Eighth), MathF.Tan(c.Y * Eighth), MathF.Tan(c.Z * Eighth)));
    }

    /// <summary>How far inside the ball its flattest triangle lies: the ball's radius less the distance to the triangle's plane.</summary>
    static float SphereError(Mesh ball, float radius)
    {
        var (positions, indices) = (ball.Positions, ball.Indices);
        var most = 0f;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 0f)
                most = MathF.Max(most, radius - MathF.Abs(Vector3.Dot(Vector3.Normalize(normal), a)));
        }
        return most;
    }

    /// <summary>A flat square facing up (+y).</summary>
    public static Mesh Plane(float width, float depth)
    {
        var positions = new[] { new Vector3(-width / 2, 0, -depth / 2), new Vector3(-width / 2, 0, depth / 2), new Vector3(width / 2, 0, depth / 2), new Vector3(width / 2, 0, -depth / 2) };
        var normals = new[] { Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY };
        return Wound(positions, normals, [0, 1, 2, 0, 2, 3], [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
    }

    /// <summary>An upright cylinder (along y) with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var top = height / 2f;
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            var across = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            positions.AddRange([(across * radius) + new Vector3(0, -top, 0), (across * radius) + new Vector3(0, top, 0)]);
            normals.AddRange([across, across]);
            uvs.AddRange([new((float)i / segments, 1), new((float)i / segments, 0)]);
            if (i < segments)
                indices.AddRange([i * 2, (i * 2) + 1, (i * 2) + 3, i * 2, (i * 2) + 3, (i * 2) + 2]);
        }
        foreach (var y in (ReadOnlySpan<float>)[top, -top])
        {
            var centre = positions.Count;
            var up = new Vector3(0, MathF.Sign(y), 0);
            positions.Add(new Vector3(0, y, 0));
            normals.Add(up);
            uvs.Add(new Vector2(0.5f));
            for (var i = 0; i <= segments; i++)
            {
                var angle = MathF.Tau * i / segments;
                positions.Add(new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius));
                normals.Add(up);
                uvs.Add(new Vector2(0.5f + (MathF.Cos(angle) / 2), 0.5f + (MathF.Sin(angle) / 2)));
                if (i < segments)
                    indices.AddRange([centre, centre + 1 + i, centre + 2 + i]);
            }
        }
        return Wound([.. positions], [.. normals], [.. indices], [.. uvs]);
    }

    /// <summary>The faces in the order of their cells on a sheet: three cells across its top row, then three across the bottom.</summary>
    public static ReadOnlySpan<Vector3> SheetFaces => FaceNormals;

    /// <summary>
    /// The part of a picture, as fractions from its top left, that a face of a box made with its faces on a sheet
    /// shows: the cell of the face's place in <see cref="SheetFaces"/>. Across a cell runs along X on the faces
    /// of X and Z (along Y on those of Y), and up it along the face's normal crossed with that.
    /// </summary>
    public static (Vector2 Min, Vector2 Size) SheetCell(int face) => (new Vector2(face % 3 / 3f, face / 3 / 2f), new Vector2(1f / 3f, 1f / 2f));

    /// <summary>
    /// Six faces of grid by grid quads over the cube from -1 to 1, each point placed by <paramref name="place"/> from
    /// its face. Where <paramref name="keep"/> is given, a face's grid lines along each of its two axes are only
    /// those it keeps, and the quads between the kept lines join into one. With <paramref name="sheet"/> each face's
    /// picture coordinates lie in its own cell (<see cref="SheetCell"/>).
    /// </summary>
    static Mesh CubeGrid(int grid, Func<Vector3, Vector3, (Vector3 Position, Vector3 Normal)> place, Func<Vector3, int, bool>? keep = null, bool sheet = false)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var across = new List<int>();
        var down = new List<int>();
        for (var f = 0; f < FaceNormals.Length; f++)
        {
            var face = FaceNormals[f];
            var (cell, cellSize) = sheet ? SheetCell(f) : (Vector2.Zero, Vector2.One);
            var u = MathF.Abs(face.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(face, u);
            Lines(across, u);
            Lines(down, v);
            var first = positions.Count;
            var row = across.Count;
            for (var y = 0; y < down.Count; y++)
            {
                for (var x = 0; x < across.Count; x++)
                {
                    var (i, j) = (across[x], down[y]);
                    var (a, b) = ((2f * i / grid) - 1f, (2f * j / grid) - 1f);
                    var (position, normal) = place(face + (u * a) + (v * b), face);
                    positions.Add(position);
                    normals.Add(normal);
                    uvs.Add(cell + (new Vector2((float)i / grid, 1f - ((float)j / grid)) * cellSize));
                    if (x < across.Count - 1 && y < down.Count - 1)
                    {
                        var corner = first + (y * row) + x;
                        indices.AddRange([corner, corner + 1, corner + row + 1, corner, corner + row + 1, corner + row]);
                    }
                }
            }
        }
        return Wound([.. positions], [.. normals], [.. indices], [.. uvs]);

        void Lines(List<int> lines, Vector3 axis)
        {
            lines.Clear();
            for (var i = 0; i <= grid; i++)
            {
                if (keep is null || keep(axis, i))
                    lines.Add(i);
            }
        }
    }

    /// <summary>Turns every triangle to wind clockwise seen from outside, the side its normals face.</summary>
    static Mesh Wound(Vector3[] positions, Vector3[] normals, int[] indices, Vector2[] uvs)
    {
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var facing = normals[indices[t]] + normals[indices[t + 1]] + normals[indices[t + 2]];
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0)
                (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
        }
        return new Mesh(positions, normals, indices) { Uvs = uvs };
    }
}
