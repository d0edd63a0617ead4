/*
 * Checks that the pose given to tracking and the camera used for drawing agree, by putting the
 * same world points through both.
 */
using Orvo.Desktop.Devices.Playground;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Desktop;

public sealed class PlaygroundTrackingTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(35f, -20f)]
    [InlineData(-120f, 40f)]
    public void The_tracked_pose_sees_the_playground_as_its_drawn_camera_does(float yaw, float pitch)
    {
        var camera = new PlaygroundCamera { Position = new Vector2(1.5f, -2f), Yaw = yaw, Pitch = pitch };
        var pose = PlaygroundTracking.PoseOf(camera);
        // This object joins no scene; its transform just turns world points into the pose's view
        // space.
        var view = new SceneObject("Camera").Transform;
        view.Position = pose.Position;
        view.Rotation = pose.Rotation;
        // Points at differing sides, heights and depths expose a swapped axis or reversed turn
        // that one central point could hide.
        foreach (var world in new[] { new Vector3(0f, 0f, 3f), new Vector3(-3.6f, 1f, 1.6f), new Vector3(2.2f, 0.4f, 6.2f) })
        {
            var drawn = camera.View(world);
            var tracked = view.InverseTransformPoint(world);
            Assert.True(Vector3.Distance(drawn, tracked) < 1e-3f, $"{world}: drawn {drawn}, tracked {tracked}");
        }
    }
}
