/*
 * Tests the blow detector and the hardware hub on simulated sensors, with time advanced frame by
 * frame. BlowRun feeds its microphone once per frame according to its Blowing flag and collects
 * the log lines. Detector tests read MicrophoneBlow's events and levels directly, while hub tests
 * register a Heard receiver, switch the sensor on and look at the callbacks it recorded. Sensors
 * are provided to the platform before the hub is fetched or the detector is set up.
 */
using Orvo.Engine;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Hardware;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Services.Device;

public sealed class SensorTests
{
    /// <summary>A run whose microphone is the desktop's stand-in, blowing while <see cref="Blowing"/> is set.</summary>
    sealed class BlowRun : IDisposable
    {
        /// <summary>
        /// With false, no microphone is provided: Microphone stays null and setting Blowing has no
        /// effect.
        /// </summary>
        public BlowRun(bool withMicrophone = true)
        {
            if (withMicrophone)
            {
                var microphone = Microphone = new StandInMicrophone(Run.Runtime.Random);
                Run.Platform.Provide<IMicrophone>(microphone);
                // Sound advances by exactly one frame's time per frame, so results don't depend on
                // the speed of the machine. The lambda reads Blowing anew each frame, which lets a
                // test switch it midway.
                Run.Runtime.AddSystem(FramePhase.Input, () => microphone.Advance(EngineFixture.FrameSeconds, Blowing));
            }
            Run.Runtime.Log.LineWritten += (_, line) => Lines.Add(line);
        }

        public EngineFixture Run { get; } = new();

        public bool Blowing { get; set; }

        public StandInMicrophone? Microphone { get; }

        public List<string> Lines { get; } = [];

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Blowing_is_reported_only_after_half_a_second_at_the_threshold_and_stops_with_the_sound()
    {
        using var blow = new BlowRun();
        var detector = blow.Run.Scene.Add(new SceneObject("Blow")).Add(new MicrophoneBlow());
        var frame = 0;
        int? loud = null, blowing = null, quiet = null;
        detector.OnBlowingSubscriber += () => blowing ??= frame;
        // Reports of silence before the first blow are ignored; after it, the first one's frame is
        // kept and later ones don't move it.
        detector.OnNotBlowingSubscriber += () => quiet = blowing is null ? null : quiet ?? frame;
        detector.Init();
        blow.Run.Step(30);
        // Silence has no finite decibel value, so the level rests at the lower bound, -CLAMP.
        Assert.Equal(-MicrophoneBlow.CLAMP, detector.dbValue);
        Assert.Null(blowing);

        blow.Blowing = true;
        // The counter rises after the loop body, so an event raised during a step and the
        // threshold check after that step record the same frame number.
        for (; frame < 180; frame++)
        {
            blow.Run.Step();
            if (detector.lowPassResults >= detector.blowThreshold)
                loud ??= frame;
        }
        Assert.NotNull(blowing);
        // Counting the frame that first reached the threshold, half a second of frames had passed (within the
        // rounding of summed frame times), and not a frame more.
        var secondsLoud = (blowing!.Value - loud!.Value + 1) * EngineFixture.FrameSeconds;
        // With loud at 10 and blowing at 39, 39 - 10 + 1 = 30 frames count as loud. The small
        // allowance below covers float rounding, and the upper bound leaves room for one frame
        // more.
        Assert.InRange(secondsLoud, detector.requiredBlowTime - 1e-4f, detector.requiredBlowTime + EngineFixture.FrameSeconds);
        Assert.InRange(detector.dbValue, 5f, 15f);

        blow.Blowing = false;
        // The counter goes on from 180, so the end of the blow has to be reported within the next
        // 60 frames.
        for (; frame < 240; frame++)
            blow.Run.Step();
        Assert.NotNull(quiet);
    }

    [Fact]
    public void A_clap_is_a_loud_frame_or_two_over_quiet_ones()
    {
        using var blow = new BlowRun();
        var detector = blow.Run.Scene.Add(new SceneObject("Clap")).Add(new MicrophoneBlow());
        detector.Init();
        blow.Run.Step(10);
        var levels = new List<float>();
        blow.Microphone!.Clap();
        for (var i = 0; i < 10; i++)
        {
            blow.Run.Step();
            levels.Add(detector.dbValue);
        }
        Assert.InRange(levels.Max(), 0f, 20f);
        // The short count is what sets a clap apart from a blow, which stays loud for frame after
        // frame; by the tenth frame the level is back at its floor.
        Assert.InRange(levels.Count(level => level > 0f), 1, 2);
        Assert.Equal(-MicrophoneBlow.CLAMP, levels[^1]);
    }

    [Fact]
    public void A_missing_microphone_is_waited_for_a_bounded_time_across_frames_and_never_blows()
    {
        using var blow = new BlowRun(withMicrophone: false);
        var detector = blow.Run.Scene.Add(new SceneObject("Blow")).Add(new MicrophoneBlow());
        var blown = false;
        detector.OnBlowingSubscriber += () => blown = true;
        detector.Init();
        // Steps half a second past the limit, so that the wait has certainly run out before the
        // assertions.
        blow.Run.StepSeconds(MicrophoneBlow.MaxWaitSeconds + 0.5f);
        // Single with a condition demands exactly one such line, so a message repeated every frame
        // would fail here.
        Assert.Single(blow.Lines, line => line.Contains("listening to silence", StringComparison.Ordinal));
        Assert.False(blown);
        Assert.False(detector.IsListening);
    }

    [Fact]
    public void The_blow_sensor_sends_one_start_and_one_end_half_a_second_after_the_sound_stops()
    {
        using var blow = new BlowRun();
        var hub = blow.Run.Runtime.Service<Orvo.HardwareServices>();
        var heard = new Heard();
        hub.RegisterMicrophoneReceiver(heard);
        hub.SetMicrophoneActive(true);
        blow.Blowing = true;
        // Longer than the half second of sound needed before a blow counts, so the start has been
        // sent by the time the sound stops.
        blow.Run.StepSeconds(1f);
        blow.Blowing = false;
        blow.Run.StepSeconds(0.4f);
        // 0.4 seconds after the sound stopped the end is still held back; the next half second
        // brings the total to 0.9, past the delay.
        Assert.Equal((1, 0), (heard.Starts, heard.Ends));
        blow.Run.StepSeconds(0.5f);
        Assert.Equal((1, 1), (heard.Starts, heard.Ends));
        // Unlike the single start and end, OnBlowing is called repeatedly while the blow lasts, so
        // the test accepts a range instead of an exact count.
        Assert.InRange(heard.Blowing, 60, 100);
        hub.SetMicrophoneActive(false);
    }

    [Fact]
    public void Turning_the_device_tells_of_the_change_then_the_new_way_and_tilt_follows_the_roll()
    {
        using var run = new EngineFixture();
        // Gravity along minus y means an upright device, which is portrait; along minus x, as set
        // further down, it means landscape left.
        var motion = new Motion { Acceleration = new Vector3(0, -1, 0) };
        run.Platform.Provide<IMotionSensors>(motion);
        var hub = run.Runtime.Service<Orvo.HardwareServices>();
        var heard = new Heard();
        hub.RegisterOrientationReceiver(heard);
        hub.RegisterAccelerationReceiver(heard);
        hub.SetOrientationActive(true);
        run.Step();
        motion.Acceleration = new Vector3(-1, 0, 0);
        run.Step(3);
        // Each turn gives a pair, "changed" and then the new way, and the very first reading
        // counts as a turn too. The second position is held for three frames yet adds only one
        // pair, so a steady device is not reported again.
        Assert.Equal(["changed", "portrait", "changed", "landscape left"], heard.Turns);
        Assert.Equal(DeviceOrientation.LandscapeLeft, hub.GetOrientation());

        // Gravity swung by 0.5 radians from upright within the plane of the screen. The three
        // seconds below give the reported roll time to settle.
        motion.Acceleration = new Vector3(MathF.Sin(0.5f), -MathF.Cos(0.5f), 0);
        hub.SetAccelerationActive(true);
        run.StepSeconds(3f);
        // -0.5 radians × 57.29578 is about -28.65 degrees, accepted within half a degree.
        Assert.Equal(-0.5f * 57.29578f, heard.Roll, 0.5f);
    }

    sealed class Motion : IMotionSensors
    {
        public Vector3 Acceleration { get; set; }
    }

    /// <summary>
    /// Implements all three receiver interfaces, so that one object can be registered for several
    /// sensors. Turns keeps the order of the calls, which the orientation test relies on; the blow
    /// callbacks are only counted.
    /// </summary>
    sealed class Heard : IMicrophoneReceiver, IOrientationReceiver, IAccelerationReceiver
    {
        public int Starts, Ends, Blowing;
        public float Roll;

        public List<string> Turns { get; } = [];

        public void OnBlowStart() => Starts++;

        public void OnBlowEnd() => Ends++;

        public void OnBlowing() => Blowing++;

        public void OnOrientationUnknown() => Turns.Add("unknown");

        public void OnOrientationPortrait() => Turns.Add("portrait");

        public void OnOrientationPortraitUpsideDown() => Turns.Add("upside down");

        public void OnOrientationLandscapeLeft() => Turns.Add("landscape left");

        public void OnOrientationLandscapeRight() => Turns.Add("landscape right");

        public void OnOrientationFaceUp() => Turns.Add("face up");

        public void OnOrientationFaceDown() => Turns.Add("face down");

        public void OnOrientationChanged() => Turns.Add("changed");

        /// <summary>
        /// Each call overwrites the last, so Roll holds the latest portrait value; the two
        /// landscape values are dropped.
        /// </summary>
        public void OnDeviceRoll(float RollPortrait, float RollLandscapeLeft, float RollLandscapeRight) => Roll = RollPortrait;
    }
}
