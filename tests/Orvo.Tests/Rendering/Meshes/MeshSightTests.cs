/*
 * Checks how MeshSight.Choose picks the shape of a mesh to draw for a camera, and which pixels it
 * says the mesh covers. Looking sets up the camera and Seen calls Choose with the mesh placed in
 * the world; a null result means the mesh is left out. The expected values come from the camera's
 * own projection, WorldToScreen, so the two ways of reaching the screen are held against each
 * other.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Rendering.Meshes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Rendering.Meshes;

public sealed class MeshSightTests
{
    /// <summary>
    /// Shared by the tests, which must not edit it: new triangles would take away its coarser
    /// shapes. The test that does edit a ball makes its own.
    /// </summary>
    static readonly Mesh Ball = MeshShapes.Sphere(0.05f);

    /// <summary>A perspective camera at the origin looking along +z, on the 1136×640 screen.</summary>
    static (Camera Camera, EngineFixture Run) Looking(CameraProjection projection = CameraProjection.Perspective)
    {
        // The caller has to dispose of the run, and must keep it alive as long as it uses the
        // camera.
        var run = new EngineFixture();
        var camera = run.Scene.Add(new SceneObject("Camera")).Add(new Camera { Projection = projection, FieldOfView = 45f, Near = 0.05f, Far = 60f });
        return (camera, run);
    }

    static Mesh? Seen(Camera camera, Mesh mesh, Vector3 at, float scale = 1f) => Seen(camera, mesh, at, out _, scale);

    static Mesh? Seen(Camera camera, Mesh mesh, Vector3 at, out PixelBox covered, float scale = 1f)
    {
        // Choose gets the box by reference, so it starts out empty and stays so for a mesh that
        // isn't shown.
        covered = default;
        var screen = new PixelBox(0, 0, (int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        // Scaling comes before moving, so the mesh grows about its own middle and stays at the
        // given point.
        return MeshSight.Choose(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at), camera.ViewProjection, screen, ref covered);
    }

    /// <summary>
    /// The ball's radius is 0.05 and the view reaches from 0.05 to 60 along z. At z = 1 half the
    /// view's width is tan(22.5°) × 1136 / 640, about 0.735, so a ball at x = 0.76 still reaches in
    /// to 0.71. At z = 0.03 it ends at 0.08, past the near plane.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(0f, 0f, 59f, true)]
    [InlineData(0f, 0f, -1f, false)]
    [InlineData(0f, 0f, 61f, false)]
    [InlineData(5f, 0f, 1f, false)]
    [InlineData(0f, -5f, 1f, false)]
    // Its middle is past the right edge, but its side still shows.
    [InlineData(0.76f, 0f, 1f, true)]
    // Beside the camera, it still reaches into the view.
    [InlineData(0f, 0f, 0.03f, true)]
    public void A_mesh_is_left_out_only_when_all_of_it_is_outside_the_view(float x, float y, float z, bool shown)
    {
        var (camera, run) = Looking();
        using (run)
        {
            Assert.Equal(shown, Seen(camera, Ball, new Vector3(x, y, z), out var covered) is not null);
            Assert.Equal(shown, !covered.IsEmpty);
        }
    }

    [Fact]
    public void What_a_mesh_covers_holds_every_pixel_it_can_touch_and_reaching_behind_the_eye_covers_the_screen()
    {
        var (camera, run) = Looking();
        using var _ = run;
        var at = new Vector3(0.2f, -0.1f, 2f);
        Seen(camera, Ball, at, out var covered);
        // Screen points count rows from the bottom, as the box does.
        foreach (var towards in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY })
        {
            var rim = camera.WorldToScreen(at + (towards * 0.05f));
            Assert.InRange(rim.X, covered.X + 1, covered.X + covered.Width - 1);
            Assert.InRange(rim.Y, covered.Y + 1, covered.Y + covered.Height - 1);
        }
        // The checks above would also pass for a box far too large, so its width is bounded too.
        // At 2 m the ball is about 39 pixels across.
        Assert.InRange(covered.Width, 10, 60);
        // The plane runs from z = -1 to z = 3, so part of it is behind the eye, where points have
        // no usable place on the screen.
        Seen(camera, MeshShapes.Plane(4f, 4f), new Vector3(0, -1f, 1f), out var floor);
        Assert.Equal(new PixelBox(0, 0, 1136, 640), floor);
    }

    [Fact]
    public void A_ball_is_drawn_coarser_the_smaller_it_shows_and_never_strays_a_visible_amount()
    {
        var (camera, run) = Looking();
        using var _ = run;
        Assert.Equal([10, 8, 6, 4, 3, 2], Ball.Coarser.Select(l => Grid(l.Mesh)));
        var shapes = new List<Mesh>();
        foreach (var distance in new[] { 0.2f, 1f, 3f, 10f, 40f })
        {
            var at = new Vector3(0, 0, distance);
            var chosen = Seen(camera, Ball, at)!;
            shapes.Add(chosen);
            // The ball's radius on the screen, measured by the camera itself.
            var rim = camera.WorldToScreen(at + new Vector3(0, 0.05f, 0)).Y - camera.WorldToScreen(at).Y;
            // Single throws if the chosen shape is neither the ball nor one of its coarser shapes.
            // The error is a length in the mesh's units: divided by the radius and multiplied by
            // the radius in pixels, it gives the stray in pixels. At 1 m the radius is about 39
            // pixels, so an error of 0.0005 strays about 0.4.
            var error = chosen == Ball ? 0f : Ball.Coarser.Single(l => l.Mesh == chosen).Error;
            Assert.True(error / 0.05f * rim <= MeshSight.MostStrayPixels, $"At {distance} m the ball is {rim:0.0} px round and strays {error / 0.05f * rim:0.00} px.");
        }
        // The distances run from near to far, so the first choice must be the finest shape and the
        // last the coarsest.
        Assert.Same(Ball, shapes[0]);
        Assert.Same(Ball.Coarser[^1].Mesh, shapes[^1]);
        // A ball made big keeps its finest shape where the same ball unscaled would not.
        Assert.Same(Ball, Seen(camera, Ball, new Vector3(0, 0, 10f), scale: 40f));
    }

    [Fact]
    public void A_mesh_given_new_triangles_loses_its_coarser_shapes_and_its_old_bounds()
    {
        var ball = MeshShapes.Sphere(1f);
        Assert.NotEmpty(ball.Coarser);
        // The old bounds are read before the change, so bounds worked out once and held on to
        // would be caught below.
        Assert.Equal(1f, ball.Bounds.Max.Y, 3);
        ball.Set([new(0, 0, 0), new(2, 2, 2), new(0, 2, 0)], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [0, 1, 2]);
        Assert.Empty(ball.Coarser);
        Assert.Equal(new Vector3(2, 2, 2), ball.Bounds.Max);
    }

    /// <summary>
    /// Finds the grid size from the number of points, taking the ball as six square faces of (n +
    /// 1)² points: 726 points give 121 a face, a side of 11 and a grid of 10.
    /// </summary>
    static int Grid(Mesh ball) => (int)Math.Round(Math.Sqrt(ball.Positions.Length / 6.0)) - 1;
}
