/*
 * Plays the baton race inside the whole app, from the main screen through the how-to and story to
 * the turns, and checks what needs the real scene: reading direction, the daily tag scan, turn
 * lengths, penalty time and framing. The helpers build on each other: InGame opens the race,
 * ToStory skips the how-to, and ToFirstTurn goes on to player A's turn. Session settings must be
 * in place before the game is started from the menu. The race's halves are held with the keys Z,
 * on the left, and M, on the right.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Games.Stafetta;
using Orvo.App.Games.Stafetta.Scene;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using Orvo.Tests.Journeys.Stafetta;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games;

public sealed class StafettaSceneTests
{
    /// <summary>Into the baton race from the main screen as the carousel's container opens it.</summary>
    static (ShellRun App, StafettaGameView View) InGame(bool tags, params OrvoEquipmentType[] equipment)
    {
        var app = new ShellRun();
        GameRoad.ToMain(app);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        // Tags, equipment and the scene to load are set before Play, so that the race finds them
        // when it opens. The caller disposes the returned app.
        session.TagEnabled = tags;
        session.SelectedEquipments = [.. equipment.Select(type => new OrvoEquipment(type))];
        app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad = StafettaScene.Name;
        app.Menu.Play(OrvoScene.Game);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(StafettaScene.Name) is not null, 600, "the baton race");
        return (app, app.Run.Runtime.Scenes.FindActive(StafettaScene.Name)!.GetInChildren<StafettaGameView>()!);
    }

    /// <summary>
    /// Waits for the state's name and for its panel to be fully opaque, since a panel still fading
    /// in may not take taps yet. A panel without a canvas group counts as not shown, so the wait
    /// goes on until its limit.
    /// </summary>
    static void WaitFor(ShellRun app, StafettaGameView view, StafettaGameStates state) =>
        app.Run.Ui.WaitUntil(() => view.currentGameState == state.ToString()
            && view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f, 60 * 15, state.ToString());

    static void ToFirstTurn(ShellRun app, StafettaGameView view)
    {
        ToStory(app, view);
        StafettaPlay.Story(app.Run, RacePanels.TakePlacesButton, 3);
        WaitFor(app, view, StafettaGameStates.PositionsPlease);
        var keys = app.Run.Runtime.Service<StandIns>();
        // One half held for half a second must not start the race; the second key, pressed while
        // the first is still down, does.
        keys.KeyDown(Key.Z);
        app.Run.StepSeconds(0.5f);
        Assert.Equal(nameof(StafettaGameStates.PositionsPlease), view.currentGameState);
        keys.KeyDown(Key.M);
        WaitFor(app, view, StafettaGameStates.PlayersTakeTurns);
        // Both keys are let go before the turn opens, so a test starts player A's turn with
        // neither half held.
        keys.KeyUp(Key.Z);
        keys.KeyUp(Key.M);
        WaitFor(app, view, StafettaGameStates.PlayerATurn);
    }

    /// <summary>Past the how-to, skipped, to the story.</summary>
    static void ToStory(ShellRun app, StafettaGameView view)
    {
        StafettaPlay.HowTo(app.Run, view, watch: false);
        WaitFor(app, view, StafettaGameStates.Instructions);
    }

    [Fact]
    public void In_hebrew_the_order_of_turns_and_the_penalty_bar_read_from_the_right()
    {
        // InGame isn't used here because it goes straight into the race, and the language has to
        // be changed between the main screen and the start of the game.
        var app = new ShellRun();
        using var _ = app;
        GameRoad.ToMain(app);
        app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(LanguageCode.he);
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments = [new OrvoEquipment(OrvoEquipmentType.slide)];
        app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad = StafettaScene.Name;
        app.Menu.Play(OrvoScene.Game);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(StafettaScene.Name) is not null, 600, "the baton race");
        var view = app.Run.Runtime.Scenes.FindActive(StafettaScene.Name)!.GetInChildren<StafettaGameView>()!;
        ToStory(app, view);
        StafettaPlay.Story(app.Run, RacePanels.TakePlacesButton, 3);
        WaitFor(app, view, StafettaGameStates.PositionsPlease);
        var keys = app.Run.Runtime.Service<StandIns>();
        keys.KeyDown(Key.Z);
        keys.KeyDown(Key.M);
        WaitFor(app, view, StafettaGameStates.PlayersTakeTurns);

        // Player A, who runs first, stands where a Hebrew line starts, on the right, and the arrow points on to B.
        static float X(SceneObject item) => Orvo.Tests.Host.UiDriver.CentreOf(item).X;
        Assert.True(X(app.Run.Ui.Find("Order/First")) > X(app.Run.Ui.Find("Order/Second")));
        Assert.True(app.Run.Ui.Find("Order/Icon-next").Require<Orvo.Engine.UI.Image>().FlipX);

        // In the turn, the penalty's clock stands on the right, where its bar starts to fill.
        keys.KeyUp(Key.Z);
        keys.KeyUp(Key.M);
        WaitFor(app, view, StafettaGameStates.PlayerATurn);
        var row = app.Run.Ui.Find("PenaltyRow");
        var (clock, bar) = (row.Find("Icon-clock")!, row.Find("Penalty")!);
        Assert.True(X(clock) > X(bar));
        // A fill that grows from the right has its centre to the right of the bar's centre until
        // the bar is full, when the two meet.
        Assert.True(X(bar.Find("Fill")!) > X(bar));
    }

    [Fact]
    public void With_tags_on_the_scan_step_hands_over_once_a_day_and_the_race_comes_back()
    {
        var (app, view) = InGame(tags: true, OrvoEquipmentType.slide);
        using var _ = app;
        StafettaPlay.HowTo(app.Run, view, watch: false);
        app.WaitForScreen(OrvoScene.OrvoTagsightScan);
        var music = app.Root.Bindings.Get<AudioServices>().GetBGMSource()!;
        Assert.True(music.IsPaused);
        var today = app.Run.Runtime.Clock.LocalNow.Date;
        // The day is already marked, in the model and in the saved file, when the scan screen
        // opens, before the scan is reported as completed.
        Assert.Equal(today, view.controller.GameModel.lastTaggedMoment.Date);
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Contains(saved["GameModels"]!, r => (string?)r["Id"] == QarvStafettaGameModel.GameRecordId && ((DateTime)r["lastTaggedMoment"]!).Date == today);

        // Stands in for a finished scan: the signal reports it, then the menu's trigger leads back
        // to the race.
        app.Root.Bindings.Get<TagScanCompletedSignal>().Dispatch();
        app.Menu.SetTrigger("Next");
        WaitFor(app, view, StafettaGameStates.Instructions);
        Assert.False(music.IsPaused);

        // The same day, the scan step passes straight on.
        view.animator.Play(nameof(StafettaGameStates.ScanningTag));
        WaitFor(app, view, StafettaGameStates.Instructions);
        Assert.Equal(OrvoScene.Game, app.MenuState);
    }

    [Fact]
    public void Turns_shrink_from_twenty_one_seconds_and_the_penalty_runs_only_while_the_half_is_let_go_or_the_turn_runs_over()
    {
        var (app, view) = InGame(tags: false, OrvoEquipmentType.slide, OrvoEquipmentType.bridge, OrvoEquipmentType.tube);
        using var _ = app;
        ToFirstTurn(app, view);
        var timer = view.Object.Require<TurnTimer>();
        Assert.Equal(21f, timer.f_turnDuration);
        Assert.Equal("20", app.Run.Ui.TextOf($"Panel-PlayerATurn/Clock/{TurnPanel.Countdown}"));

        // Player A's turn is held on the right half; the left half doesn't count.
        var keys = app.Run.Runtime.Service<StandIns>();
        keys.KeyDown(Key.Z);
        // The penalty is compared with a fresh reading each time, because it has been running
        // since the turn opened with no half held.
        var before = view.f_timeLimitCount;
        app.Run.StepSeconds(1f);
        Assert.True(view.f_timeLimitCount > before + 0.9f);
        keys.KeyUp(Key.Z);
        keys.KeyDown(Key.M);
        // A short wait lets the change of keys take effect before the new reading; the penalty
        // must then stand exactly still for a second.
        app.Run.StepSeconds(0.1f);
        before = view.f_timeLimitCount;
        app.Run.StepSeconds(1f);
        Assert.Equal(before, view.f_timeLimitCount);

        // Past the turn's end the penalty runs though the half is held.
        app.Run.StepSeconds(timer.f_turnDuration);
        Assert.True(timer.b_inOvertime);
        before = view.f_timeLimitCount;
        app.Run.StepSeconds(1f);
        Assert.True(view.f_timeLimitCount > before + 0.9f);
        keys.KeyUp(Key.M);

        // The first turn's length is noted here and the loop adds seven more, for eight in all.
        // Even turns belong to player A and odd ones to player B.
        var lengths = new List<float> { timer.f_turnDuration };
        for (var turn = 1; turn < 8; turn++)
        {
            app.Run.Ui.Tap(TurnPanel.DoneButton);
            var state = turn % 2 == 0 ? StafettaGameStates.PlayerATurn : StafettaGameStates.PlayerBTurn;
            // Six turns, numbers 0 to 5, make up this first leg with three pieces of equipment, so
            // the sixth tap on the done button leads to the intermission instead of another turn.
            if (turn == 6)
            {
                WaitFor(app, view, StafettaGameStates.Intermission);
                app.Run.Ui.Tap(TrainPanels.NextLegButton);
                // The tile game after the first leg, left alone, is missed.
                WaitFor(app, view, StafettaGameStates.ScanMiniGameIntro);
                StafettaPlay.Story(app.Run, TilePanels.StoryNext, 2);
                WaitFor(app, view, StafettaGameStates.ScanningFail);
                app.Run.Ui.Tap(TilePanels.MissNext);
                WaitFor(app, view, StafettaGameStates.PositionsPlease);
                // A new leg asks for both halves again; they are held briefly and let go before
                // player A's next turn.
                keys.KeyDown(Key.Z);
                keys.KeyDown(Key.M);
                app.Run.StepSeconds(0.1f);
                keys.KeyUp(Key.Z);
                keys.KeyUp(Key.M);
            }
            WaitFor(app, view, state);
            // Overtime from the first turn must not carry over into a later one.
            Assert.False(timer.b_inOvertime);
            lengths.Add(timer.f_turnDuration);
        }
        // Each turn is two seconds shorter until eleven, reached at the sixth turn; the new leg
        // stays at eleven and doesn't start again from twenty-one.
        Assert.Equal([21f, 19f, 17f, 15f, 13f, 11f, 11f, 11f], lengths);
    }

    [Fact]
    public void The_railway_is_framed_for_four_by_three_screens_the_same_on_every_entry()
    {
        var (app, view) = InGame(tags: false, OrvoEquipmentType.slide);
        using var _ = app;
        ToStory(app, view);
        var framing = view.stafettaCamera;
        // The place before any change of screen size is kept as the base for both comparisons
        // below.
        var home = framing.Object.Rect.AnchoredPosition;
        app.Run.Screen.Size = new Vector2(1024f, 768f);
        // Framing twice must give the offset once: if it were added to the current place, the
        // second call would move the railway further.
        framing.Frame();
        framing.Frame();
        Assert.Equal(home + framing.iPadCameraOffset, framing.Object.Rect.AnchoredPosition);
        Assert.Equal(framing.iPadCameraSize, framing.Size);
        // This screen is about 1.78 to 1, well wider than four by three, so framing must take the
        // offset away again.
        app.Run.Screen.Size = new Vector2(1136f, 640f);
        framing.Frame();
        Assert.Equal(home, framing.Object.Rect.AnchoredPosition);
    }
}
