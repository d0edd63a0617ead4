/*
 * Checks how clips are found by name, decoded and played, from shipped sound files, from bytes in
 * memory and from a broken file. The library finds a clip, the mixer plays it, and decoding goes
 * on in the background, so tests poll IsReady, the voice's time or the log, with Patience as the
 * limit. Where a test needs a second opinion on a file, it opens the same data with NVorbis.
 * Warnings reach the tests through the runtime's log.
 */
using Orvo.Engine;
using Orvo.Engine.Audio;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Audio;

public sealed class ClipLibraryTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The returned list goes on filling as lines are written. It holds nothing from before the
    /// call, so it must be hooked up before the code under test runs.
    /// </summary>
    static List<string> Warnings(Runtime runtime)
    {
        var lines = new List<string>();
        runtime.Log.LineWritten += (level, line) =>
        {
            if (level == LogLevel.Warning)
                lines.Add(line);
        };
        return lines;
    }

    [Fact]
    public void A_missing_clip_is_named_in_a_warning_and_None_plays_nothing_quietly()
    {
        using var run = new EngineFixture();
        var warnings = Warnings(run.Runtime);
        var library = run.Runtime.Service<ClipLibrary>();
        var mixer = run.Runtime.Service<AudioMixer>();

        Assert.Null(mixer.Play(library.Find("SFX_NoSuchSound")));
        Assert.Null(mixer.Play(library.Find(ClipLibrary.None)));
        // Names are matched by case: the None constant is quiet, while "none" is just another
        // missing clip and brings the second warning.
        Assert.Null(library.Find("none"));

        Assert.Equal(2, warnings.Count);
        Assert.Contains("'SFX_NoSuchSound'", warnings[0]);
        Assert.Contains("'none'", warnings[1]);
        Assert.Empty(mixer.Playing);
    }

    [Fact]
    public void Music_streams_from_its_file_in_the_background_and_effects_decode_whole()
    {
        using var run = new EngineFixture();
        var library = run.Runtime.Service<ClipLibrary>();
        var mixer = run.Runtime.Service<AudioMixer>();
        var music = library.Find("BGM_Parents")!;
        var effect = library.Find("ui_pop")!;
        Assert.True(music.IsStreamed);
        Assert.False(effect.IsStreamed);
        Assert.InRange(music.Length, 10f, 300f);

        var voice = mixer.Play(music, mixer.Music)!;
        var buffer = new float[2048];
        var energy = 0.0;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Without a device nothing else pulls samples, so the test renders by itself. A block is
        // 1024 frames, so a second of music takes about 47 renders once the reader keeps up; the
        // short sleep gives it time to decode.
        while (voice.Time < 1f && waited.Elapsed < Patience)
        {
            mixer.Render(buffer);
            foreach (var sample in buffer)
                energy += sample * sample;
            Thread.Sleep(1);
        }
        Assert.True(voice.Time >= 1f, $"Only {voice.Time} s of music streamed in {waited.Elapsed.TotalSeconds:0.0} s.");
        // Time moving on doesn't prove there was sound, so the squared samples are summed to rule
        // out silence.
        Assert.True(energy > 1.0, $"The music was silent (energy {energy}).");

        voice.Stop();
        // The effect is decoded whole on another thread, and its length is checked once that is
        // done.
        Assert.True(SpinWait.SpinUntil(() => effect.IsReady, Patience));
        Assert.InRange(effect.Length, 0.02f, 2f);
    }

    [Fact]
    public void A_mono_effect_plays_alike_on_both_sides_for_its_whole_length()
    {
        using var run = new EngineFixture();
        var mixer = run.Runtime.Service<AudioMixer>();
        var effect = run.Runtime.Service<ClipLibrary>().Find("ui_pop")!;
        // The test means something only for a one-channel file, so that is confirmed with the
        // decoder first.
        using (var decoder = new NVorbis.VorbisReader(Path.Combine(Assets.Folder, "sounds", "shared", "ui_pop.ogg")))
            Assert.Equal(1, decoder.Channels);
        Assert.True(SpinWait.SpinUntil(() => effect.IsReady, Patience));

        var voice = mixer.Play(effect)!;
        const int Block = 64;
        var buffer = new float[Block * 2];
        var (frames, energy) = (0, 0.0);
        // The ten-second cap keeps a voice that doesn't end from hanging the test.
        while (voice.IsPlaying && frames < 10 * 48000)
        {
            mixer.Render(buffer);
            frames += Block;
            for (var i = 0; i < Block; i++)
            {
                Assert.Equal(buffer[2 * i], buffer[(2 * i) + 1]);
                energy += buffer[2 * i] * buffer[2 * i];
            }
        }
        Assert.True(energy > 0.01, $"The effect was silent (energy {energy}).");
        // The end is noticed a block at a time, so the count may be off by up to 64 frames.
        Assert.Equal(effect.Length * 48000.0, frames, (double)Block);
    }

    [Fact]
    public void Every_shipped_clip_knows_its_length_and_rate_from_its_pages_as_the_decoder_does()
    {
        var clips = Directory.GetFiles(Path.Combine(Assets.Folder, "sounds"), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(clips);
        foreach (var path in clips)
        {
            var clip = new AudioClip(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(path), streamed: true);
            using var decoder = new NVorbis.VorbisReader(path);
            Assert.True(Math.Abs(decoder.TotalTime.TotalSeconds - clip.Length) < 0.001, $"{path}: {clip.Length} s against the decoder's {decoder.TotalTime.TotalSeconds}");
            Assert.Equal(decoder.SampleRate, clip.SampleRate);
        }
        // A file cut short has no last page to count from, and the decoder is asked instead.
        var whole = File.ReadAllBytes(clips[0]);
        // Each call makes a new stream over the shortened bytes, so the clip can open its data
        // more than once. Dropping ten bytes leaves the last Ogg page incomplete.
        var cut = new AudioClip("cut", () => new MemoryStream(whole[..^10]), streamed: true);
        using var asked = new NVorbis.VorbisReader(new MemoryStream(whole[..^10]), closeOnDispose: true);
        Assert.Equal(asked.TotalTime.TotalSeconds, cut.Length, 3);
    }

    [Fact]
    public void A_clip_that_cannot_be_read_is_named_in_a_warning_on_the_frame_and_plays_silence()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["resources/sounds/area"]);
        // Four bytes can't be an Ogg file, whose pages begin with a four-letter mark and a longer
        // header. The clip is later found by its bare file name, without folder or extension.
        File.WriteAllBytes(folder["resources/sounds/area/ui_broken.ogg"], [1, 2, 3, 4]);
        var clock = new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));
        var platform = new PlatformSet { Clock = clock, Screen = new FixedScreen(new Vector2(1136, 640)), Files = new FolderStore(folder["data"], folder["resources"], folder["streaming"]) };
        var runtime = new Runtime(platform, new SceneCatalog());
        var warnings = Warnings(runtime);

        var broken = runtime.Service<ClipLibrary>().Find("ui_broken")!;
        // Play still returns a voice, because the failure isn't known until the background read
        // has been tried.
        var voice = runtime.Service<AudioMixer>().Play(broken)!;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The failure is reported while frames are stepped, so the test must keep stepping for the
        // warning to appear; sleeping wouldn't bring it.
        while (warnings.Count == 0 && waited.Elapsed < Patience)
            runtime.Step(1 / 60f);

        Assert.Contains("'ui_broken'", Assert.Single(warnings));
        // One more frame lets the mixer drop the voice of the unreadable clip. The failure stays a
        // warning and adds no error to the log.
        runtime.Step(1 / 60f);
        Assert.True(broken.IsUnreadable);
        Assert.False(voice.IsPlaying);
        Assert.Empty(runtime.Log.Errors);
    }

    [Fact]
    public void Clips_added_from_a_bundles_bytes_play_like_files_and_go_when_removed()
    {
        using var run = new EngineFixture();
        var library = run.Runtime.Service<ClipLibrary>();
        var mixer = run.Runtime.Service<AudioMixer>();
        var bytes = File.ReadAllBytes(Path.Combine(Assets.Folder, "sounds", "shared", "ui_pop.ogg"));
        library.Add("bundle_pop", bytes);

        var clip = library.Find("bundle_pop")!;
        // Bytes in memory are decoded in the background like a file, so playing waits for IsReady;
        // otherwise the single render below could come out silent.
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, Patience));
        mixer.Play(clip);
        var buffer = new float[4096];
        mixer.Render(buffer);
        Assert.Contains(buffer, sample => MathF.Abs(sample) > 0.01f);

        Assert.True(library.Remove("bundle_pop"));
        Assert.False(library.Has("bundle_pop"));
    }
}
