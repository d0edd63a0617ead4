/*
 * Plays the Gestra game inside the whole app, from the main menu to its end, and checks screens,
 * music, counters and the saved record. GameRoad leads a ShellRun into the game, taps and stepped
 * seconds move it on, and the state is read from the QarvMBGameView in the active Game scene.
 * Tests that don't want the how-to add a game record with it switched off before entering; the
 * how-to and back-key tests enter without one.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Games.Gestra;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games;

public sealed class GestraSceneTests
{
    /// <summary>
    /// The record has to be in GameModels before Enter, or the game would begin with its how-to.
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    static ShellRun InGame(bool tags, params OrvoEquipmentType[] equipment)
    {
        var app = new ShellRun();
        GameRoad.ToMain(app);
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(new QarvMBGameModel { howToEnabled = false });
        GameRoad.Enter(app, tags, equipment);
        return app;
    }

    static void PlayTwelveRounds(ShellRun app)
    {
        // Each round takes two taps with a second before each, so that the button is in place when
        // it is tapped.
        for (var round = 0; round < QarvMBGameCycle.RoundsPerGame; round++)
        {
            app.Run.StepSeconds(1f);
            app.Run.Ui.Tap(Orvo.App.Games.Gestra.Scene.CyclePanel.ToGestrasButton);
            app.Run.StepSeconds(1f);
            app.Run.Ui.Tap(Orvo.App.Games.Gestra.Scene.CyclePanel.GotItButton);
        }
        // After the last round the game still needs DropSeconds to reach its end; the extra second
        // is margin.
        app.Run.StepSeconds(QarvMBGameCycle.DropSeconds + 1f);
    }

    /// <summary>
    /// Single throws on none or on two, so reading the record also proves that the game kept to the
    /// one it was given and did not add another.
    /// </summary>
    static QarvMBGameModel Record(ShellRun app) => app.Root.Bindings.Get<OrvoDevice>().GameModels.OfType<QarvMBGameModel>().Single();

    [Fact]
    public void The_first_visit_of_the_day_asks_for_a_tag_and_the_music_plays_on_after_the_scan()
    {
        // The new record has never been tagged, its moment being DateTime.MinValue, so with tags
        // on a scan is due.
        using var app = InGame(tags: true, OrvoEquipmentType.slide_single);
        app.WaitForScreen(OrvoScene.ARJackInBox);
        var music = app.Root.Bindings.Get<AudioServices>().GetBGMSource()!;
        Assert.True(music.IsPaused);
        // The moment is already set here, before the scan is completed below: being asked is what
        // counts as the day's visit, both in memory and in the file.
        Assert.Equal(app.Run.Runtime.Clock.LocalNow.Date, Record(app).lastTaggedMoment.Date);
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        // The list may hold records of other games, so an entry without the field is passed over
        // instead of failing the test.
        Assert.Contains(saved["GameModels"]!, r => r["lastTaggedMoment"] is { } moment && ((DateTime)moment).Date == app.Run.Runtime.Clock.LocalNow.Date);

        // The signal takes the place of a real tag being read, and the Next trigger then moves the
        // menu on to the game.
        app.Root.Bindings.Get<TagScanCompletedSignal>().Dispatch();
        app.Menu.SetTrigger("Next");
        app.WaitForScreen(OrvoScene.Game);
        app.Run.StepSeconds(1f);
        Assert.False(music.IsPaused);
        Assert.Equal(GestraAudioService.Music, app.Root.Bindings.Get<AudioServices>().s_bgmPlaying);
        Assert.Equal(nameof(QarvMBStates.Game), app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!.currentGameState);
    }

    [Fact]
    public void With_tags_off_or_scanned_today_the_game_goes_straight_on()
    {
        using var app = InGame(tags: false, OrvoEquipmentType.bridge_rope);
        app.WaitForScreen(OrvoScene.Game);
        app.Run.StepSeconds(3f);
        Assert.Equal(nameof(QarvMBStates.Game), app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!.currentGameState);
        // An untouched moment shows that going straight on does not use up the day's scan.
        Assert.Equal(DateTime.MinValue, Record(app).lastTaggedMoment);
    }

    [Fact]
    public void The_rating_opens_over_the_game_once_and_the_game_goes_on()
    {
        using var app = new ShellRun();
        GameRoad.ToMain(app);
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(new QarvMBGameModel { howToEnabled = false });
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        session.Location = new Vector2(55.95f, -3.19f);
        GameRoad.Enter(app, tags: false, OrvoEquipmentType.ramp, OrvoEquipmentType.zipline, OrvoEquipmentType.spinner);
        app.WaitForScreen(OrvoScene.Game);
        app.Run.StepSeconds(2f);
        PlayTwelveRounds(app);
        app.WaitForScreen(OrvoScene.Rating);
        // RoundCompleted counts whole games: twelve rounds played make it 1.
        Assert.Equal(1, session.RoundCompleted);

        app.Menu.SetTrigger("Back");
        app.WaitForScreen(OrvoScene.Game);
        app.Run.Ui.Tap(Orvo.App.Games.Gestra.Scene.CompletePanel.PlayAgainButton);
        app.Run.StepSeconds(1f);
        PlayTwelveRounds(app);
        // The second game raises the count to 2, but the menu stays on Game and the complete
        // screen remains, so the rating is not offered again.
        Assert.Equal((2, OrvoScene.Game), (session.RoundCompleted, app.MenuState));
        Assert.Equal(nameof(QarvMBStates.CompleteScreen), app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!.currentGameState);
    }

    [Fact]
    public void Skipping_the_how_to_shows_no_page_and_back_from_its_first_page_leaves_the_game()
    {
        // Two separate apps are used, so the second starts without the how-to already marked as
        // seen by the first.
        using (var app = new ShellRun())
        {
            GameRoad.ToMain(app);
            GameRoad.Enter(app, tags: false, OrvoEquipmentType.ramp);
            app.WaitForScreen(OrvoScene.Game);
            // Nine seconds are enough for the title to pass and the how-to's question to stand on
            // the screen.
            app.Run.StepSeconds(9f);
            app.Run.Ui.Tap("HowToSkip");
            app.Run.StepSeconds(5f);
            var view = app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!;
            Assert.Equal(nameof(QarvMBStates.Game), view.currentGameState);
            // Skipping marks the how-to as seen but does not switch it off; the two flags are
            // independent.
            Assert.Equal((true, true), (Record(app).howToSeen, Record(app).howToEnabled));
        }
        using (var app = new ShellRun())
        {
            GameRoad.ToMain(app);
            GameRoad.Enter(app, tags: false, OrvoEquipmentType.ramp);
            app.WaitForScreen(OrvoScene.Game);
            app.Run.StepSeconds(9f);
            app.Run.Ui.Tap("HowToWatch");
            app.Run.StepSeconds(1.5f);
            app.Run.Ui.Tap(Orvo.App.Games.Gestra.Scene.HowToPanel.BackButton);
            app.WaitForScreen(OrvoScene.DLCSceneSelect);
        }
    }

    [Fact]
    public void The_back_key_leaves_from_the_title_and_the_how_to_even_just_after_coming_back()
    {
        using var app = new ShellRun();
        GameRoad.ToMain(app);
        GameRoad.Enter(app, tags: false, OrvoEquipmentType.ramp);
        // The first pass comes in through Enter, the later ones through Again. At 0.3 seconds the
        // title is still up, and the second pass repeats that to catch a key ignored just after a
        // return. At 4 seconds the how-to has taken over.
        foreach (var (seconds, shown) in new[] { (0.3f, QarvMBStates.Introduction), (0.3f, QarvMBStates.Introduction), (4f, QarvMBStates.HowTo) })
        {
            app.WaitForScreen(OrvoScene.Game);
            app.Run.StepSeconds(seconds);
            Assert.Equal(shown.ToString(), app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!.currentGameState);
            app.Run.Ui.Press(Orvo.Engine.Input.Key.Escape);
            app.WaitForScreen(OrvoScene.DLCSceneSelect);
            GameRoad.Again(app);
        }
    }

    [Fact]
    public void Closing_the_window_mid_round_keeps_the_activity_and_saves_the_record()
    {
        using var app = InGame(tags: false, OrvoEquipmentType.swing_seated);
        app.WaitForScreen(OrvoScene.Game);
        app.Run.StepSeconds(3f);
        app.Run.Ui.Tap(Orvo.App.Games.Gestra.Scene.CyclePanel.ToGestrasButton);
        app.Run.StepSeconds(2f);
        // With the earlier file gone, whatever is read below must have been written by the
        // quitting itself.
        File.Delete(app.DeviceFile);
        app.Run.Runtime.App.RaiseQuitting();
        app.Run.Step(10);
        // The score is held to a lower bound, since the exact figure depends on how many frames
        // the waits above took.
        Assert.True((int)JObject.Parse(File.ReadAllText(app.DeviceFile))["FitnessPanelScore"]! >= 4);
        var core = app.Root.Bindings.Get<Orvo.App.Services.CoreServices>();
        // Quitting in the middle of a round must also stop both trackers, not just save.
        Assert.False(core.Activity.LMVSessionTrackerStarted);
        Assert.False(core.DayActivity.isTracking);
    }
}
