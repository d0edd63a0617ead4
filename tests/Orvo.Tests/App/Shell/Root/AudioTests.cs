/*
 * Checks music and effects as the running app asks for them, mostly through signals. The title's
 * theme has to outlive the change of screens, effects have to appear on the player's object and
 * clean up after themselves, and a stop has to win over a change of music in progress.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;

namespace Orvo.Tests.App.Shell.Root;

public sealed class AudioTests
{
    const string Theme = "BGM_WK_ThemeSong";
    const string OtherSong = "BGM_Parents";

    [Fact]
    public void The_title_starts_the_theme_once_and_the_music_carries_on_through_the_next_screens()
    {
        using var app = new ShellRun();
        app.Boot();
        var player = app.Root.Bindings.Get<AudioServices>();
        // Booting alone starts no music; it begins with the title screen.
        Assert.Null(player.s_bgmPlaying);

        app.WaitForScreen(OrvoScene.Intro);
        Assert.Equal(Theme, player.s_bgmPlaying);
        var source = player.GetBGMSource()!;
        Assert.Equal(Theme, source.Clip!.Name);

        app.Root.Bindings.Get<PlayOrvoBGMSignal>().Dispatch(Theme);
        // Neither the song already playing nor None disturbs the music, so the source taken above
        // must still be the one in use two screens on.
        app.Root.Bindings.Get<PlayOrvoBGMSignal>().Dispatch(OrvoScene.None);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.OrvoPresent);
        Assert.Same(source, player.GetBGMSource());
        Assert.Equal(Theme, source.Clip!.Name);
    }

    [Fact]
    public void Effects_and_loops_play_on_the_root_and_one_shots_remove_themselves()
    {
        using var app = new ShellRun();
        app.Boot();
        var player = app.Root.Bindings.Get<AudioServices>();
        // The tap goes through the UiSounds service and the confetti through a signal, yet both
        // end up as children of the player's object.
        app.Run.Runtime.Service<UiSounds>().Play(UiSounds.Tap);
        app.Root.Bindings.Get<PlayOrvoSFXLoopSignal>().Dispatch(UiSounds.Confetti);
        app.Run.Step();
        Assert.Contains(player.Object.Children, c => c.Name == "SFX " + UiSounds.Tap);
        Assert.True(player.IsSFXLoopActive(UiSounds.Confetti));

        app.Root.Bindings.Get<StopOrvoSFXLoopsSignal>().Dispatch();
        // Long enough for the tap to play out and be removed by itself; the loop goes because of
        // the stop signal.
        app.Run.StepSeconds(3f);
        Assert.False(player.IsSFXLoopActive(UiSounds.Confetti));
        Assert.DoesNotContain(player.Object.Children, c => c.Name == "SFX " + UiSounds.Tap || c.Name == "Loop " + UiSounds.Confetti);
    }

    [Fact]
    public void Music_stopped_while_it_changes_stays_stopped()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var player = app.Root.Bindings.Get<AudioServices>();

        // A screen asks for new music, and the next screen, in the same moment, for none.
        player.PlayBGM(OtherSong, 1f);
        // One step sets the change going, so the stop arrives while the old song is still fading
        // and the new one is pending.
        app.Run.Step();
        player.StopBGM();
        // Well past the second of fading and the tenth of silence, when a change left pending
        // would have started the new song.
        app.Run.StepSeconds(3f);
        Assert.Null(player.GetBGMSource());
        // After a stop the name is empty, whereas it is null before any music has played.
        Assert.Equal("", player.s_bgmPlaying);
    }
}
