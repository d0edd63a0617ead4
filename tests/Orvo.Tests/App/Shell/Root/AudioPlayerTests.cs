/*
 * Checks the timing inside the audio player: the fade between two songs, the dip of the music
 * under an effect, and loops with an intro and an outro. Booted starts the whole app and adds
 * three short clips to its library; the tests then call the player directly and step the clock
 * between checks. Volumes are read from the music's source, while effects and loops are found as
 * children of the player's object.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Audio;
using Orvo.Engine.Audio;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Root;

public sealed class AudioPlayerTests
{
    const string Theme = "BGM_WK_ThemeSong", Parents = "BGM_Parents";

    static (ShellRun App, AudioServices Player) Booted()
    {
        var app = new ShellRun();
        app.Boot();
        var player = app.Root.Bindings.Get<AudioServices>();
        var clips = app.Run.Runtime.Service<ClipLibrary>();
        // One real sound serves as intro, loop and outro, so the tests need no files of their own
        // for them.
        var tap = File.ReadAllBytes(Path.Combine(Assets.Folder, "sounds", "shared", UiSounds.Tap + ".ogg"));
        clips.Add("intro01", tap);
        clips.Add("loop01", tap);
        clips.Add("outro01", tap);
        return (app, player);
    }

    /// <summary>
    /// Looks at what is heard and not at what was asked for: a destroyed child, or one whose source
    /// has stopped, doesn't count.
    /// </summary>
    static bool Sounding(AudioServices player, string clip) =>
        player.Object.Children.Any(c => !c.IsDestroyed && c.Get<AudioSource>() is { IsPlaying: true, Clip: { } playing } && playing.Name == clip);

    [Fact]
    public void A_change_of_music_fades_the_old_from_full_then_waits_a_tenth_and_plays_the_new_at_full_volume()
    {
        var (app, player) = Booted();
        using var _ = app;
        app.WaitForScreen(Orvo.App.Shell.Data.OrvoScene.Intro);
        player.StopBGM();
        // The title's theme needs about a second to fade out; after that the next song starts from
        // silence at the volume asked for.
        app.Run.StepSeconds(1.2f);
        player.PlayBGM(Parents, 0.4f);
        var source = player.GetBGMSource()!;
        Assert.Equal(0.4f, source.Volume);
        // Asking for the song already playing changes nothing, not even its volume.
        player.PlayBGM(Parents, 0.9f);
        Assert.Equal(0.4f, source.Volume);
        player.PlayBGM(Theme, 0.7f);
        app.Run.Step();
        // The fade starts from full and not from the 0.4 the source had, so one step later it is
        // still above 0.9.
        Assert.True(source.Volume > 0.9f);
        // The fade lasts a second, so the old song has just ended here and the tenth of silence
        // isn't over. The next 0.15 seconds take it past that pause.
        app.Run.StepSeconds(1.05f);
        Assert.False(source.IsPlaying);
        app.Run.StepSeconds(0.15f);
        Assert.Equal(Theme, source.Clip!.Name);
        Assert.True(source.IsPlaying);
        // The new song comes in at 1, although 0.7 was asked for.
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void An_effect_over_lowered_music_dips_the_music_and_a_second_one_meanwhile_is_dropped()
    {
        var (app, player) = Booted();
        using var _ = app;
        app.WaitForScreen(Orvo.App.Shell.Data.OrvoScene.Intro);
        app.Run.StepSeconds(1.2f);
        var music = player.GetBGMSource()!;
        var before = music.Volume;
        player.PlaySFXWhileFadingActiveBGM("intro01", 0f);
        // Asked for while the first effect holds the music down, so it is dropped and not queued.
        player.PlaySFXWhileFadingActiveBGM(UiSounds.Go, 0.1f);
        app.Run.StepSeconds(0.5f);
        Assert.True(player.IsDucking);
        Assert.InRange(music.Volume, 0f, 0.15f);
        Assert.False(Sounding(player, UiSounds.Go));
        app.Run.StepSeconds(1.5f);
        Assert.False(player.IsDucking);
        // The music returns to exactly the volume it had before the dip.
        Assert.Equal(before, music.Volume);
    }

    [Fact]
    public void A_loop_ended_during_its_intro_never_starts_and_its_outro_plays_when_the_intro_ends()
    {
        var (app, player) = Booted();
        using var _ = app;
        player.StartSFXLoopWithIntro("loop01", "intro01");
        // No step has run since the start, so the intro is still playing when the loop is ended.
        player.EndSFXLoopWithOutro("loop01", "outro01");
        app.Run.StepSeconds(1f);
        Assert.False(player.IsSFXLoopActive("loop01"));
        Assert.Contains(player.Object.Children, c => c.Name == "SFX outro01");

        var lines = new List<string>();
        // Joined after the first half, so the log lines checked below come from the second loop
        // alone.
        app.Run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        player.StartSFXLoopWithIntro("loop01", "intro01");
        app.Run.StepSeconds(1f);
        Assert.True(player.IsSFXLoopActive("loop01"));
        player.PlayRandomSFX("outro", 1, 1f, 1f);
        player.StopAllSFXLoops();
        Assert.False(player.IsSFXLoopActive("loop01"));
        Assert.Contains(lines, line => line.EndsWith("Destroying SFX: Loop loop01", StringComparison.Ordinal));
        // Stopping the loops leaves the one-shot alone, though both are children of the same
        // object.
        Assert.Contains(player.Object.Children, c => c.Name == "SFX outro01");
    }
}
