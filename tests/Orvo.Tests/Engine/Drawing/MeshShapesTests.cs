/*
 * Checks the generated meshes by geometry rather than by stored vertex lists: winding, normals,
 * bounds and the coarser levels that stand in for a full mesh. One theory runs the same checks
 * over the meshes in Shapes, and the facts look closer at sizes, at the error a coarser sphere
 * declares, and at how a rounded box's coarser level is cut. Triangles are read as three
 * consecutive indices into Positions, with Normals and Uvs running parallel to it.
 */
using Orvo.Engine.Drawing;

namespace Orvo.Tests.Engine.Drawing;

public sealed class MeshShapesTests
{
    public static TheoryData<string, Mesh> Shapes => new()
    {
        { "box", MeshShapes.Box(new Vector3(1, 2, 3)) },
        { "rounded box", MeshShapes.RoundedBox(new Vector3(2, 1, 1), 0.3f) },
        { "rounded wall, cut where it bends", MeshShapes.RoundedBox(new Vector3(2, 1, 0.1f), 0.02f).Coarser[0].Mesh },
        { "sphere", MeshShapes.Sphere(0.5f) },
        { "coarser sphere, its lines spread evenly", MeshShapes.Sphere(0.5f).Coarser[0].Mesh },
        { "cylinder", MeshShapes.Cylinder(0.5f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_clockwise_seen_from_outside_and_normals_point_out(string name, Mesh mesh)
    {
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Positions.Length, mesh.Uvs!.Length);
        Assert.Equal(0, mesh.Indices.Length % 3);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            // The middle of the triangle serves as the outward direction its cross product is
            // tested against. A triangle with no area has a zero cross product and passes, hence
            // >= rather than >.
            var middle = (a + b + c) / 3f;
            // These shapes are convex round the origin, so outside is away from it.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), middle) >= 0, $"{name}: triangle {t / 3} faces in.");
        }
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Assert.Equal(1f, mesh.Normals[i].Length(), 3);
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i]) > 0, $"{name}: normal {i} points in.");
        }
    }

    [Fact]
    public void Shapes_are_the_size_asked_for_and_rounding_keeps_it()
    {
        Assert.Equal((new Vector3(-0.5f, -1f, -1.5f), new Vector3(0.5f, 1f, 1.5f)), MeshShapes.Box(new Vector3(1, 2, 3)).Bounds);
        var (min, max) = MeshShapes.RoundedBox(new Vector3(2, 1, 1), 0.3f).Bounds;
        // Only the extent is compared: the rounding has to be cut out of the box, not added around
        // it.
        Assert.Equal(new Vector3(2, 1, 1), max - min);
        var plane = MeshShapes.Plane(4, 2);
        Assert.Equal((new Vector3(-2, 0, -1), new Vector3(2, 0, 1)), plane.Bounds);
        Assert.All(plane.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void A_coarser_ball_strays_from_the_true_one_no_further_than_it_says_and_each_strays_more()
    {
        const float Radius = 0.3f;
        var last = 0f;
        foreach (var level in MeshShapes.Sphere(Radius).Coarser)
        {
            var (positions, indices) = (level.Mesh.Positions, level.Mesh.Indices);
            Assert.All(positions, p => Assert.Equal(Radius, p.Length(), 4));
            var strays = 0f;
            for (var t = 0; t < indices.Length; t += 3)
            {
                var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
                // The corners lie on the ball, so a flat triangle sinks below it. The gap is
                // measured at the triangle's middle, as the radius less that point's distance from
                // the centre.
                strays = MathF.Max(strays, Radius - ((a + b + c) / 3f).Length());
            }
            // The lower limit proves that a gap was measured at all, and the upper one allows a
            // hair of rounding over the declared error.
            Assert.InRange(strays, 1e-5f, level.Error + 1e-6f);
            Assert.True(level.Error > last, "A coarser ball should stray further than the finer one before it.");
            last = level.Error;
        }
    }

    [Fact]
    public void A_rounded_box_has_a_shape_of_few_triangles_cut_finely_only_where_it_bends()
    {
        // A wall: its faces are flat but for a thin rim, which alone needs the grid's eight steps.
        var size = new Vector3(2, 1, 0.1f);
        var box = MeshShapes.RoundedBox(size, 0.02f);
        // Six faces of 8 by 8 cells, two triangles to a cell, make 768.
        Assert.Equal(768, box.Indices.Length / 3);
        var level = Assert.Single(box.Coarser);
        Assert.Equal(0f, level.Error);
        var wall = level.Mesh;
        Assert.Equal(box.Bounds, wall.Bounds);
        Assert.InRange(wall.Indices.Length / 3, 1, 768 / 4);
        // One grid step along each axis, here (0.25, 0.125, 0.0125).
        var step = size / 8f;
        for (var t = 0; t < wall.Indices.Length; t += 3)
        {
            var corners = new[] { wall.Indices[t], wall.Indices[t + 1], wall.Indices[t + 2] };
            var normal = wall.Normals[corners[0]];
            // Three equal normals mark a flat piece, which may be any size. For the normal (0, 0,
            // 1) its face is 0.05 from the centre, so each corner must be that far along the
            // normal.
            if (corners.All(c => wall.Normals[c] == normal))
            {
                // A flat piece, however large, lies in its face.
                var face = Vector3.Abs(normal) * size / 2f;
                Assert.All(corners, c => Assert.Equal(face.Length(), MathF.Abs(Vector3.Dot(wall.Positions[c], normal)), 4));
                continue;
            }
            // A piece that bends spans more than one step of the grid only along a way it runs straight.
            var (low, high) = (wall.Positions[corners[0]], wall.Positions[corners[0]]);
            foreach (var c in corners)
                (low, high) = (Vector3.Min(low, wall.Positions[c]), Vector3.Max(high, wall.Positions[c]));
            var span = high - low;
            for (var axis = 0; axis < 3; axis++)
            {
                // A bending piece longer than a grid step would cut across the curve, unless its
                // normals have no part along that axis. One reaching 1 along x, past the step of
                // 0.25, needs normals whose X is zero.
                if (span[axis] > step[axis] + 1e-5f)
                    Assert.All(corners, c => Assert.Equal(0f, wall.Normals[c][axis], 5));
            }
        }
    }
}
