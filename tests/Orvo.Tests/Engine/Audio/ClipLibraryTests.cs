using Orvo.Engine;
using Orvo.Engine.Audio;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Audio;

public sealed class ClipLibraryTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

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
        while (voice.Time < 1f && waited.Elapsed < Patience)
        {
            mixer.Render(buffer);
            foreach (var sample in buffer)
                energy += sample * sample;
            Thread.Sleep(1);
        }
        Assert.True(voice.Time >= 1f, $"Only {voice.Time} s of music streamed in {waited.Elapsed.TotalSeconds:0.0} s.");
        Assert.True(energy > 1.0, $"The music was silent (energy {energy}).");

        voice.Stop();
        Assert.True(SpinWait.SpinUntil(() => effect.IsReady, Patience));
        Assert.InRange(effect.Length, 0.02f, 2f);
    }
}
