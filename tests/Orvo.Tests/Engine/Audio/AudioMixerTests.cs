/*
 * Checks the samples the mixer makes by pulling them straight from Render, with no audio device in
 * play. The mixer is a service of the fixture's runtime; a test starts voices on it, renders into
 * a buffer of interleaved left and right floats, then inspects the buffer or the voice. Voices
 * advance by the frames rendered, so rendered length stands for elapsed time. The last two tests
 * also count the bytes allocated on the calling thread.
 */
using Orvo.Engine.Audio;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    const int Rate = 48000;

    [Fact]
    public void A_one_shot_plays_then_ends_and_leaves_silence()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        var voice = mixer.Play(Tones.Steady(0.5f, 0.1f))!;

        var frames = Tones.FramesUntilSilent(mixer, Rate);
        // 0.1 s at 48000 frames a second is 4800 frames, give or take one.
        Assert.Equal(0.1 * Rate, frames, 1.0);
        Assert.False(voice.IsPlaying);
        Assert.Empty(mixer.Playing);
    }

    /// <summary>
    /// Playing time is the clip's length divided by its pitch, here 0.2 / pitch. The clip's own
    /// rate drops out because it is resampled: 24000 still lasts 0.2 s, and 96000 at pitch 1.5
    /// lasts 0.2 / 1.5 = 0.1333 s.
    /// </summary>
    [Theory]
    [InlineData(48000, 1f, 0.2)]
    [InlineData(48000, 2f, 0.1)]
    [InlineData(48000, 0.5f, 0.4)]
    [InlineData(24000, 1f, 0.2)]
    [InlineData(96000, 1.5f, 0.1333)]
    public void Pitch_and_the_clips_own_rate_set_how_long_it_plays(int clipRate, float pitch, double seconds)
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        mixer.Play(Tones.Steady(0.5f, 0.2f, clipRate), pitch: pitch);

        var frames = Tones.FramesUntilSilent(mixer, Rate);
        Assert.Equal(seconds * Rate, frames, 3.0);
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start_without_a_gap()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        const int Period = 480;
        var voice = mixer.Play(Tones.Sine(Period, periods: 5, level: 0.5f), loop: true)!;

        // The clip is 2400 frames long. The buffer holds 15400 floats, or 7700 frames: three whole
        // passes and 500 frames more, so three joins are crossed. A gap or repeated frame at a
        // join would shift the samples after it away from the unbroken sine.
        var buffer = new float[Period * 5 * 3 * 2 + 1000];
        mixer.Render(buffer);
        for (var i = 0; i < buffer.Length / 2; i++)
            Assert.Equal(0.5f * MathF.Sin(2f * MathF.PI * i / Period), buffer[2 * i], 0.001f);
        Assert.True(voice.IsPlaying);

        voice.Stop();
        Assert.Equal(0, Tones.FramesUntilSilent(mixer, 100));
    }

    /// <summary>
    /// A level of -6.0206 dB halves the amplitude, so 0.5 is heard as 0.25, and -80 dB is full
    /// silence. The music row shows that one group's volume leaves a voice in the other group
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(AudioMixer.EffectsVolume, 0f, 0.5f)]
    [InlineData(AudioMixer.EffectsVolume, -6.0206f, 0.25f)]
    [InlineData(AudioMixer.EffectsVolume, -80f, 0f)]
    [InlineData(AudioMixer.EffectsVolume, -200f, 0f)]
    [InlineData(AudioMixer.MusicVolume, -80f, 0.5f)]
    public void An_exposed_volume_in_decibels_sets_its_groups_level(string parameter, float decibels, float heard)
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        Assert.True(mixer.SetFloat(parameter, decibels));
        Assert.True(mixer.TryGetFloat(parameter, out var back));
        // Settings below SilentDb are held at SilentDb, so -200 doesn't read back as -200.
        Assert.Equal(Math.Max(decibels, MixerGroup.SilentDb), back);
        mixer.Play(Tones.Steady(0.5f, 0.1f), mixer.Effects);

        var buffer = new float[512];
        mixer.Render(buffer);
        Assert.Equal(heard, buffer[^2], 0.001f);
        Assert.False(mixer.SetFloat("masterVolume", 0f));
    }

    [Fact]
    public void Loud_voices_together_are_bent_under_full_scale_rather_than_clipped()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        for (var i = 0; i < 3; i++)
            mixer.Play(Tones.Steady(0.9f, 0.1f));
        var quiet = Tones.Steady(0.3f, 0.1f);

        var buffer = new float[512];
        mixer.Render(buffer);
        // Three voices of 0.9 add up to 2.7, which must come out close to full scale but still
        // under it.
        Assert.All(buffer, sample => Assert.InRange(sample, 0.95f, 0.9999f));

        // Close drops the loud voices, yet the mixer can still play and render. A lone voice of
        // 0.3 then passes through unbent.
        mixer.Close();
        mixer.Play(quiet);
        mixer.Render(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.3f, sample, 0.0001f));
    }

    [Fact]
    public void Rendering_allocates_nothing_and_pause_holds_the_place()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        var voice = mixer.Play(Tones.Sine(100, 100, 0.5f), loop: true, pitch: 1.3f)!;
        mixer.Play(Tones.Steady(0.2f, 1f), mixer.Music);
        var buffer = new float[1024];
        // One render before measuring takes first-use work out of the windows. The pitch of 1.3
        // and the changing volume keep resampling and gain changes inside them.
        mixer.Render(buffer);

        // The runtime's own tiering can allocate on this thread once, so a window is measured again; a
        // render that allocates does so in every window.
        var allocated = Enumerable.Range(0, 3).Select(_ => AllocatedWhile(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                voice.Volume = i / 100f;
                mixer.Render(buffer);
            }
        })).ToList();
        Assert.Contains(0L, allocated);

        var time = voice.Time;
        voice.Pause();
        mixer.Render(buffer);
        Assert.Equal(time, voice.Time);
        Assert.True(voice.IsPaused);
        voice.Resume();
        mixer.Render(buffer);
        // After 301 renders of 512 frames at pitch 1.3 the loop is about 346 frames into a pass of
        // 10000. The next render adds about 666, so it doesn't wrap between the two readings.
        Assert.True(voice.Time > time);
    }

    [Fact]
    public void A_streamed_clip_starts_with_its_buffers_made_by_the_reader_not_the_frame_and_is_heard()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        var file = Path.Combine(Assets.Folder, "sounds", "shared", "ui_pop.ogg");
        var clip = new AudioClip("streamed_pop", () => File.OpenRead(file), streamed: true);

        Voice? voice = null;
        // A music change: the ring of decoded samples is over a hundred kilobytes, which the frame mustn't make.
        Assert.InRange(AllocatedWhile(() => voice = mixer.Play(clip, mixer.Music)), 0, 4096);

        var buffer = new float[4096];
        var heard = false;
        // The reader fills the buffers on its own thread, so early renders may be silent. The loop
        // allows it about a second, at 5 ms a turn.
        for (var i = 0; i < 200 && !heard; i++)
        {
            Thread.Sleep(5);
            mixer.Render(buffer);
            heard = buffer.Any(sample => MathF.Abs(sample) > 0.01f);
        }
        Assert.True(heard);
        Assert.NotNull(voice);
    }

    /// <summary>
    /// Counts bytes for the calling thread alone, so what a background reader allocates during the
    /// work is left out.
    /// </summary>
    static long AllocatedWhile(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
