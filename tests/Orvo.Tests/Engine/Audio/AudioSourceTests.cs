/*
 * Checks audio sources and the mixer's two ways of moving on. With no device, stepping frames
 * advances the voices; with one, the device pulls samples through the callback it was given in
 * Open. Sources live on scene objects and start voices in the runtime's shared mixer, so tests
 * look at both the source and the mixer's Playing list. PullingDevice lets a test decide when
 * samples are asked for, and on which thread.
 */
using Orvo.Engine.Audio;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void A_source_plays_to_its_end_on_frame_time_without_a_device_and_stops_with_its_object()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        Assert.False(mixer.HasDevice);
        var holder = run.Scene.Add(new SceneObject("Sound"));
        var source = holder.Add(new AudioSource { Clip = Tones.Steady(0.5f, 0.5f) });
        var loop = holder.Add(new AudioSource { Clip = Tones.Steady(0.5f, 0.1f), Loop = true, Group = AudioGroup.Music, PlayOnActivate = true });
        // Adding the component to an active object in the scene is enough to start it, so its clip
        // has to be set before Add.
        Assert.True(loop.IsPlaying);

        source.Play();
        run.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        run.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.True(loop.IsPlaying);
        // The finished one-shot has left the mixer's list, and only the looping music voice
        // remains.
        Assert.Same(mixer.Music, Assert.Single(mixer.Playing).Group);
        loop.Pause();
        // A paused source counts as not playing, so IsPlaying alone can't tell a pause from a
        // stop.
        Assert.False(loop.IsPlaying);
        Assert.True(loop.IsPaused);
        loop.UnPause();
        Assert.True(loop.IsPlaying);

        holder.SetActive(false);
        Assert.False(loop.IsPlaying);
        Assert.Empty(mixer.Playing);
    }

    [Fact]
    public void A_fade_moves_the_volume_over_game_time_and_can_stop_the_source()
    {
        using var run = new EngineFixture();
        var source = run.Scene.Add(new SceneObject("Music")).Add(new AudioSource { Clip = Tones.Steady(0.5f, 5f), Loop = true });
        source.Play();

        source.StartRoutine(AudioFade.Volume(source, 0.2f, 0.5f));
        run.StepSeconds(0.25f);
        // Halfway from 1 to 0.2 the volume is 1 - 0.8 × 0.5 = 0.6.
        Assert.InRange(source.Volume, 0.55f, 0.65f);
        run.StepSeconds(0.3f);
        Assert.Equal(0.2f, source.Volume);

        source.StartRoutine(AudioFade.OutAndStop(source, 1f));
        run.StepSeconds(1.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void With_a_device_the_mixer_opens_it_and_the_device_pulls_the_mix_from_its_own_thread()
    {
        using var run = new EngineFixture();
        var device = new PullingDevice();
        // The device is provided before the mixer is first asked for, because the mixer opens it
        // as it is set up.
        run.Platform.Provide<IAudioDevice>(device);
        var mixer = run.Runtime.Service<AudioMixer>();
        Assert.True(mixer.HasDevice);

        var voice = mixer.Play(Tones.Steady(0.5f, 0.05f))!;
        // The voice lasts 0.05 s, or 2400 frames, and the pull asks for 4800: the first sample is
        // tone, the last is silence, and the voice has ended without a frame being stepped.
        var puller = new Thread(() => device.Pull(frames: 4800)) { IsBackground = true };
        puller.Start();
        // Join makes the samples written by the other thread visible here, and its limit turns a
        // deadlock into a failure instead of a hang.
        Assert.True(puller.Join(TimeSpan.FromSeconds(5)));
        Assert.Equal(0.5f, device.Heard[0], 0.001f);
        Assert.Equal(0f, device.Heard[^1]);
        Assert.False(voice.IsPlaying);

        mixer.Close();
        Assert.True(device.Closed);
    }

    [Fact]
    public void The_mixer_may_first_be_needed_by_another_system_in_the_middle_of_a_frame()
    {
        using var run = new EngineFixture();
        Voice? voice = null;
        // The ??= starts one voice, on the first frame, and that same call creates the mixer while
        // the frame's systems are running. Later frames must still advance it, or the voice
        // wouldn't end.
        run.Runtime.AddSystem(Orvo.Engine.FramePhase.EndOfFrame, () => voice ??= run.Runtime.Service<AudioMixer>().Play(Tones.Steady(0.5f, 0.05f)));

        run.StepSeconds(0.1f);
        Assert.NotNull(voice);
        Assert.False(voice.IsPlaying);
    }

    /// <summary>A sound card stand-in that asks for samples when the test tells it to, on the caller's thread.</summary>
    sealed class PullingDevice : IAudioDevice
    {
        AudioRender? render;

        public int SampleRate => 48000;

        public float[] Heard { get; private set; } = [];

        public bool Closed { get; private set; }

        public void Open(AudioRender pull) => render = pull;

        public void Close() => Closed = true;

        /// <summary>
        /// Open must have run first, since the callback is null until then. Samples are asked for
        /// in blocks of up to 512 floats; for 4800 frames that is 18 full blocks and a last one of
        /// 384.
        /// </summary>
        public void Pull(int frames)
        {
            Heard = new float[frames * 2];
            for (var at = 0; at < Heard.Length; at += 512)
                render!(Heard.AsSpan(at, Math.Min(512, Heard.Length - at)));
        }
    }
}
