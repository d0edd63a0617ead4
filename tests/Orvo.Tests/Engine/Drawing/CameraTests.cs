/*
 * Checks that a camera's mapping from world to pixels agrees with its rays back into the world.
 * The tests put a Camera on a placed SceneObject in an EngineFixture, ask WorldToScreen about
 * known points, and compare X and Y through AssertPixel, while Z is checked as the distance ahead.
 * The expected centre (568, 320) depends on the fixture's screen size, so changing that size
 * breaks these numbers.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Drawing;

public sealed class CameraTests
{
    [Theory]
    [InlineData(CameraProjection.Orthographic)]
    [InlineData(CameraProjection.Perspective)]
    public void A_camera_maps_the_world_to_pixels_from_the_bottom_left_and_rays_lead_back(CameraProjection projection)
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(1, 2, -10);
        var camera = holder.Add(new Camera { Projection = projection });

        var ahead = camera.WorldToScreen(new Vector3(1, 2, 0));
        AssertPixel(new Vector2(568, 320), ahead);
        Assert.Equal(10f, ahead.Z, 3);
        // Right and up in the world are right and up on the screen.
        var upRight = camera.WorldToScreen(new Vector3(2, 3, 0));
        Assert.True(upRight.X > 568 && upRight.Y > 320, $"{upRight}");

        var (origin, direction) = camera.ScreenToRay(new Vector2(upRight.X, upRight.Y));
        // Follows the ray to the plane z = 0, where the point was: the steps needed are -origin.Z
        // / direction.Z, which holds for either projection.
        var hit = origin + (direction * ((0 - origin.Z) / direction.Z));
        Assert.Equal(2f, hit.X, 3);
        Assert.Equal(3f, hit.Y, 3);
    }

    [Fact]
    public void A_turned_camera_looks_along_its_forward()
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(0, 10, 0);
        holder.Transform.LocalEuler = new Vector3(90, 0, 0);
        var camera = holder.Add(new Camera { Projection = CameraProjection.Perspective });

        // Turning 90 degrees about x swings forward from +z to -y, so the world's origin lies ten
        // units straight ahead.
        var below = camera.WorldToScreen(Vector3.Zero);
        AssertPixel(new Vector2(568, 320), below);
        Assert.Equal(10f, below.Z, 3);
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, 1)).Y > 320, "Away from the viewer is up the screen seen from above.");
    }

    static void AssertPixel(Vector2 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
