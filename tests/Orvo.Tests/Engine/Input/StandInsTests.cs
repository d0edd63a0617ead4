using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Input;

public sealed class StandInsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no keys, fingers or sound carry
    /// over between tests.
    /// </summary>
    readonly EngineFixture host = new();

    StandIns StandIns => host.Runtime.Service<StandIns>();

    IReadOnlyList<Touch> Touches => host.Runtime.Input.Touches;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Right_clicks_leave_fingers_that_another_right_click_or_a_cancel_lifts()
    {
        StandIns.PointerDown(MouseButton.Right, new Vector2(100, 100));
        StandIns.PointerDown(MouseButton.Right, new Vector2(400, 300));
        host.Step();
        Assert.Equal([new Vector2(100, 100), new Vector2(400, 300)], Touches.Select(t => t.Position));
        Assert.All(Touches, t => Assert.Equal(TouchPhase.Began, t.Phase));

        // Near enough to the first finger counts as clicking on it.
        StandIns.PointerDown(MouseButton.Right, new Vector2(110, 95));
        // The click is about 11 pixels from the first finger. It lifts that finger instead of
        // adding a third, and the lifted touch stays listed for one step as Ended.
        StandIns.PointerUp(MouseButton.Right, new Vector2(110, 95));
        host.Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], Touches.Select(t => t.Phase));
        Assert.Equal([new Vector2(400, 300)], StandIns.Held.Positions);

        host.Runtime.Input.CancelTouches();
        // Two steps, because a touch that ends is still listed in the step that reports it.
        host.Step(2);
        Assert.Empty(Touches);
        Assert.Equal(0, StandIns.Held.Count);
    }

    [Fact]
    public void Z_and_M_hold_a_finger_in_the_middle_of_each_half()
    {
        StandIns.KeyDown(Key.Z);
        StandIns.KeyDown(Key.M);
        host.Step();
        // The test screen is 1136 by 640, so the halves have their middles at 284 and 852.
        Assert.Equal([new Vector2(284, 320), new Vector2(852, 320)], Touches.Select(t => t.Position));

        host.Step(10);
        Assert.All(Touches, t => Assert.True(t.IsDown));

        StandIns.KeyUp(Key.Z);
        host.Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], Touches.Select(t => t.Phase));
    }

    [Fact]
    public void The_wheel_while_dragging_pinches_and_twists_a_second_finger_about_the_first()
    {
        var first = new Vector2(300, 200);
        StandIns.PointerDown(MouseButton.Left, first);
        StandIns.Wheel(1);
        host.Step();
        Assert.Equal(2, Touches.Count);
        var spread = Touches[1].Position - first;
        // The second finger starts level with the first, to its right, at PinchStart of the
        // screen's height of 640. One notch of the wheel then widens the gap by PinchStep.
        Assert.Equal(640 * MouseFingers.PinchStart * (1 + MouseFingers.PinchStep), spread.X, 0.01f);
        Assert.Equal(0, spread.Y, 0.01f);

        StandIns.KeyDown(Key.Shift);
        StandIns.Wheel(2);
        host.Step();
        var twisted = Touches[1].Position - first;
        Assert.Equal(spread.Length(), twisted.Length(), 0.01f);
        // With Shift held the wheel turns the pair and leaves the gap alone. Two notches give
        // twice TwistStep in degrees, measured from the level line the pair started on.
        Assert.Equal(2 * MouseFingers.TwistStep, MathF.Atan2(twisted.Y, twisted.X) * 180 / MathF.PI, 0.01f);

        // The pair moves together, and lifts together.
        StandIns.PointerMove(first + new Vector2(50, 0));
        host.Step();
        // The second finger keeps its offset from the first, so dragging by 50 carries both along.
        Assert.Equal(first + new Vector2(50, 0) + twisted, Touches[1].Position);
        StandIns.PointerUp(MouseButton.Left, first + new Vector2(50, 0));
        host.Step();
        Assert.All(Touches, t => Assert.Equal(TouchPhase.Ended, t.Phase));
    }

    [Fact]
    public void The_wheel_without_a_drag_only_scrolls()
    {
        StandIns.Wheel(-3);
        host.Step();
        Assert.Equal(new Vector2(0, -3), host.Runtime.Input.Wheel);
        Assert.Empty(Touches);
        Assert.Null(StandIns.Mouse.PinchFinger);
    }

    [Fact]
    public void Holding_B_blows_noise_into_the_microphone_and_C_claps_a_short_burst()
    {
        var microphone = StandIns.Microphone;
        // Room for one second of sound, more than any read below asks for.
        var samples = new float[microphone.SampleRate];
        host.Step();
        Assert.Equal(0, microphone.Read(samples));

        microphone.Start();
        StandIns.KeyDown(Key.B);
        host.Step(30);
        var blown = microphone.Read(samples);
        // Thirty steps are half a second of samples, give or take one for rounding.
        Assert.InRange(blown, microphone.SampleRate / 2 - 1, microphone.SampleRate / 2 + 1);
        Assert.InRange(samples.Take(blown).Average(MathF.Abs), 0.25f, 0.35f);

        StandIns.KeyUp(Key.B);
        host.Step(6);
        var quiet = microphone.Read(samples);
        // An open microphone goes on delivering samples when nothing blows, and they are plain
        // zeros.
        Assert.True(quiet > 0);
        Assert.All(samples.Take(quiet), s => Assert.Equal(0f, s));

        StandIns.KeyDown(Key.C);
        host.Step(6);
        var clapped = microphone.Read(samples);
        var clapLength = (int)(StandInMicrophone.ClapSeconds * microphone.SampleRate);
        Assert.True(samples.Take(clapLength / 4).Max(MathF.Abs) > 0.5f);
        // C is still held here, yet the clap ends after its own length. Two samples are skipped to
        // allow for rounding at its end.
        Assert.All(samples.Skip(clapLength + 2).Take(clapped - clapLength - 2), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void While_a_text_field_has_the_keyboard_the_key_stand_ins_rest_and_keys_still_arrive()
    {
        host.Runtime.Input.KeyboardTaken = true;
        StandIns.Microphone.Start();
        foreach (var key in new[] { Key.Z, Key.B, Key.Space, Key.Right, Key.W })
            StandIns.KeyDown(key);
        StandIns.PointerDown(MouseButton.Left, new Vector2(10, 10));
        host.Step(30);

        Assert.Equal([new Vector2(10, 10)], Touches.Select(t => t.Position));
        Assert.True(host.Runtime.Input.IsHeld(Key.Z));
        Assert.Equal(0f, StandIns.Motion.Tilt);
        Assert.False(StandIns.Motion.Shaking);
        Assert.Equal(Vector2.Zero, StandIns.Walk);
        var samples = new float[4096];
        Assert.All(samples.Take(StandIns.Microphone.Read(samples)), s => Assert.Equal(0f, s));

        host.Runtime.Input.KeyboardTaken = false;
        host.Step();
        // W was held all along, so walking starts without a new press once the keyboard is given
        // back. The right arrow is held too, but adds nothing to Walk.
        Assert.Equal(new Vector2(0, 1), StandIns.Walk);
    }

    [Fact]
    public void The_right_arrow_tips_gravity_towards_the_right_edge_of_the_picture()
    {
        // The test screen is landscape: the phone's own x axis points up the picture, its y axis to the left.
        StandIns.KeyDown(Key.Right);
        // A second is enough for the tilt to reach MaxTilt, and below for it to return fully to
        // rest.
        host.StepSeconds(1);
        var tilted = StandIns.Motion.Acceleration;
        var angle = StandInMotion.MaxTilt * MathF.PI / 180;
        // At rest gravity is (-1, 0, 0). Tipping by the angle moves part of it to -y, the right
        // edge of the picture: 30 degrees would give (-0.87, -0.5, 0).
        Assert.Equal(-MathF.Cos(angle), tilted.X, 0.001f);
        Assert.Equal(-MathF.Sin(angle), tilted.Y, 0.001f);

        StandIns.KeyUp(Key.Right);
        host.StepSeconds(1);
        Assert.Equal(new Vector3(-1, 0, 0), StandIns.Motion.Acceleration);

        StandIns.KeyDown(Key.Space);
        var swings = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            // How far this frame's reading is from rest. The shake has to pass 2 at its peak and
            // be exactly over within the sixty frames, though Space stays down.
            swings.Add((StandIns.Motion.Acceleration - new Vector3(-1, 0, 0)).Length());
        }
        Assert.True(swings.Max() > 2f);
        Assert.False(StandIns.Motion.Shaking);
        Assert.Equal(0f, swings[^1]);
    }

    [Fact]
    public void A_real_accelerometer_is_heard_while_the_keys_rest()
    {
        var flat = new Vector3(0, 0, -1);
        StandIns.Motion.Real = new StillSensor(flat);
        host.Step();
        Assert.Equal(flat, StandIns.Motion.Acceleration);

        StandIns.KeyDown(Key.Left);
        host.Step(5);
        Assert.True(StandIns.Motion.Tilt < 0);
        // While a key tilts, the made-up reading replaces the sensor's; the sensor is heard again
        // once the tilt has run back to zero.
        Assert.NotEqual(flat, StandIns.Motion.Acceleration);

        StandIns.KeyUp(Key.Left);
        host.StepSeconds(1);
        Assert.Equal(flat, StandIns.Motion.Acceleration);
    }

    [Fact]
    public void Tab_turns_an_open_camera_to_the_drawn_playground_and_back()
    {
        var camera = new ListedCameras("Front", "Drawn playground");
        host.Platform.Provide<ICamera>(camera);

        StandIns.KeyDown(Key.Tab);
        StandIns.KeyUp(Key.Tab);
        // With no camera open, Tab leaves Current at -1 instead of opening one. Key events act on
        // the camera at once, so no step is needed.
        Assert.Equal(-1, camera.Current);

        camera.Open(0);
        StandIns.KeyDown(Key.Tab);
        StandIns.KeyUp(Key.Tab);
        Assert.Equal(1, camera.Current);
        StandIns.KeyDown(Key.Tab);
        Assert.Equal(0, camera.Current);
    }

    sealed class ListedCameras(params string[] names) : ICamera
    {
        public IReadOnlyList<string> Cameras => names;

        public int Current { get; private set; } = -1;

        public PixelImage? LatestFrame => null;

        /// <summary>
        /// Stores the index without checking it against the list, and counts anything from zero up
        /// as opened; -1 means closed, as after Close.
        /// </summary>
        public bool Open(int index) => (Current = index) >= 0;

        public void Close() => Current = -1;
    }

    sealed record StillSensor(Vector3 Acceleration) : IMotionSensors;
}
