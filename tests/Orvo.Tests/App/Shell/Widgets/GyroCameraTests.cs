using Orvo.App.Shell.Widgets.Camera;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class GyroCameraTests
{
    static GyroCamera Camera(EngineFixture run)
    {
        var camera = run.Scene.Add(new SceneObject("Camera")).Add(new GyroCamera());
        run.Step();
        return camera;
    }

    /// <summary>A finger put down at the centre, moved by <paramref name="step"/> a frame for some frames, and lifted.</summary>
    static void Swipe(EngineFixture run, Vector2 step, int frames, bool lift = true)
    {
        // Down, moves and lift share the finger id 7, which ties them into one touch. Each gets a
        // frame of its own, so the camera sees steady movement instead of one jump.
        var input = run.Runtime.Input;
        var at = new Vector2(568, 320);
        input.TouchDown(7, at);
        run.Step();
        for (var i = 0; i < frames; i++)
        {
            at += step;
            input.TouchMove(7, at);
            run.Step();
        }
        if (lift)
        {
            input.TouchUp(7, at);
            run.Step();
        }
    }

    [Fact]
    public void Without_sensors_a_flick_turns_the_camera_and_it_glides_on_slowing_by_a_tenth_a_frame_until_it_stops()
    {
        using var run = new EngineFixture();
        var camera = Camera(run);
        Assert.False(camera.UseGyro);

        // Five frames of 60 pixels to the left; the finger then lifts at full speed, which leaves
        // a velocity to glide on.
        Swipe(run, new Vector2(-60, 0), 5);
        var released = camera.Heading;
        Assert.True(released > 0f, $"a leftward drag turns the heading up, to {released}");
        var turns = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            var before = camera.Heading;
            run.Step();
            turns.Add(camera.Heading - before);
        }
        Assert.All(turns, t => Assert.True(t > 0f, "the glide carries on the flick's way"));
        // Pairs each frame's turn with the next, so six turns give five ratios, and each must
        // equal the decay.
        Assert.All(turns.Zip(turns.Skip(1)), p => Assert.Equal(GyroCamera.LeftoverSwipeDecay, p.Second / p.First, 3));
        run.StepSeconds(3f);
        // Multiplying by the decay would only come ever nearer to zero, so an exact zero shows
        // that the glide is cut off once it is small.
        Assert.Equal(Vector2.Zero, camera.LeftoverSwipeVelocity);
        var resting = camera.Heading;
        run.Step(5);
        Assert.Equal(resting, camera.Heading);
    }

    [Theory]
    [InlineData(80f, GyroCamera.MaxPitch)]
    [InlineData(-80f, GyroCamera.MinPitch)]
    public void However_far_the_drag_goes_the_pitch_stays_within_its_limits(float perFrame, float limit)
    {
        using var run = new EngineFixture();
        var camera = Camera(run);
        // Moves 80 pixels a frame for 60 frames, 4800 in all, far beyond either limit. The finger
        // stays down, so no glide takes part.
        Swipe(run, new Vector2(0, perFrame), 60, lift: false);
        Assert.Equal(limit, camera.AppliedPitch);
        // Brings the Euler angle into the range from -180 to 180 before comparing: 350 gives 890 %
        // 360 - 180 = -10, and 30 stays 30.
        Assert.Equal(limit, ((camera.Transform.LocalEuler.X + 540f) % 360f) - 180f, 1);
    }

    [Fact]
    public void With_motion_sensors_tipping_the_phone_turns_the_heading_and_calibrating_makes_it_the_start()
    {
        using var run = new EngineFixture();
        var motion = new StandInMotion();
        run.Platform.Provide<IMotionSensors>(motion);
        var camera = Camera(run);
        Assert.True(camera.UseGyro);

        for (var i = 0; i < 30; i++)
        {
            // The sensor sample comes before the frame that reads it, as long as the loop needs to
            // tip the phone all the way.
            motion.Advance(EngineFixture.FrameSeconds, 1, ScreenOrientation.Portrait);
            run.Step();
        }
        var tipped = camera.Heading;
        // Only the size of the turn is compared, so either direction of tipping will do.
        Assert.Equal(StandInMotion.MaxTilt * GyroCamera.LookPerTilt, MathF.Abs(tipped), 1);

        camera.CalibrateYAngle();
        run.Step();
        Assert.Equal(0f, camera.Heading, 2);
    }
}
