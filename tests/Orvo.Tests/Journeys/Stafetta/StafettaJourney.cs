using Newtonsoft.Json.Linq;
using Orvo.App.Games.Stafetta;
using Orvo.App.Games.Stafetta.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.Journeys.Stafetta;

/// <summary>
/// Two children at one keyboard and one mouse. A won game: from launch through the carousel's baton race
/// tile, a ramp, a zipline and a spinner, no tags; the how-to watched, the story, places with Z and M, four legs
/// of six turns (one turn let go, so the penalty clock runs), the tile game won with right-click fingers in all
/// three rounds and its reward cutting the penalty, the double dash won, a Wobblekin boarding after each leg,
/// the cheer with the new toy, the score with its trophy, play again, home. A lost game: tags on, so the scan
/// hands over once and comes back; the how-to skipped, the tile game missed, the double dash missed, the score,
/// and a second game that counts its legs afresh.
/// </summary>
public static class StafettaJourney
{
    public const string Area = "stafetta";

    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.ramp, OrvoEquipmentType.zipline, OrvoEquipmentType.spinner];

    public static void FourLegs(JourneyRun run)
    {
        using var app = Enter(run, tags: false);
        var view = StafettaPlay.View(run);
        var shot = (Action<string>)run.Shot;
        StafettaPlay.HowTo(run.Fixture, view, watch: true, shot);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        StafettaPlay.Story(run.Fixture, RacePanels.TakePlacesButton, 3, shot);
        StafettaPlay.TakePlaces(run.Fixture, view, shot);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.PlayersTakeTurns, shown: true);
        run.Shot("take-turns");

        // The first leg, with one turn let go for twelve seconds (and its first second); then Gorrel Bixel boards.
        var drawn = StafettaPlay.PlayLeg(run.Fixture, view, letGoSecond: 12f, shot);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
        run.Shot("intermission-1");
        var penalty = view.f_timeLimitCount;
        Assert.InRange(penalty, 12f, 13.5f);
        run.Fixture.Ui.Tap(TrainPanels.NextLegButton);

        // The tile game, won with one mouse in its 6, 4 and 2 second rounds, and the reward.
        StafettaPlay.WaitFor(run, view, StafettaGameStates.ScanMiniGameIntro, shown: true);
        StafettaPlay.Story(run.Fixture, TilePanels.StoryNext, 2, name => run.Shot($"tiles-{name}"));
        Assert.Equal(3, StafettaPlay.PlayTiles(run.Fixture, view, win: true, shot));
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Reward, shown: true);
        run.Shot("reward");
        run.StepSeconds(2.5f);
        run.Shot("reward-cut");
        Assert.Equal(penalty - view.f_rewardTime, view.f_timeLimitCount, 0.01f);
        run.Fixture.Ui.Tap(TilePanels.RewardNext);

        // The second leg ends in the double dash, won: Quodge boards.
        StafettaPlay.TakePlaces(run.Fixture, view);
        drawn.AddRange(StafettaPlay.PlayLeg(run.Fixture, view));
        StafettaPlay.PlayDash(run.Fixture, view, win: true, shot);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
        Assert.Equal(2, view.i_stafettaRounds);
        Assert.Contains(NameOnBoard(app, "lk_name_quodge"), run.Fixture.Ui.TextOf("Panel-Intermission/OnBoard"), StringComparison.Ordinal);
        // Between legs, as on every other screen of the race, there is a way home.
        Assert.True(run.Fixture.Ui.Find("Panel-Intermission/Home").ActiveInHierarchy);
        run.Fixture.Ui.Tap(TrainPanels.NextLegButton);

        for (var leg = 3; leg <= 4; leg++)
        {
            StafettaPlay.TakePlaces(run.Fixture, view);
            drawn.AddRange(StafettaPlay.PlayLeg(run.Fixture, view));
            StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
            Assert.Equal(leg, view.i_stafettaRounds);
            if (leg == 4)
                run.Shot("intermission-4");
            run.Fixture.Ui.Tap(TrainPanels.NextLegButton);
        }
        StafettaPlay.WaitFor(run, view, StafettaGameStates.GameEnd, shown: true);
        run.StepSeconds(2f);
        run.Shot("end");
        Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);
        run.Fixture.Ui.Tap(TrainPanels.ToScoreButton);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Score, shown: true);
        run.StepSeconds(1f);
        run.Shot("score");
        Assert.Equal("4", run.Fixture.Ui.TextOf(ScorePanel.LegsCount));
        // Four legs of four points, less one for the two seconds left of the penalty.
        Assert.Equal("16", run.Fixture.Ui.TextOf(ScorePanel.Points));
        Assert.True(run.Fixture.Ui.Find(ScorePanel.NewBest).ActiveInHierarchy);
        // Every piece comes up once before any comes again.
        foreach (var three in drawn.Chunk(3).Where(c => c.Length == 3))
            Assert.Equal(3, three.Distinct().Count());

        run.Fixture.Ui.Tap(ScorePanel.PlayAgainButton);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        Assert.Equal(0, view.i_stafettaRounds);
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.Step(10);
        var used = app.Cloud.Events("equip_used");
        Assert.Equal(24, used.Count);
        Assert.All(used, e => Assert.Equal(StafettaGameView.Id, (string?)e["attributes"]!["game"]));
        Assert.Single(app.Cloud.Events("round_end"));
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(1, (int)saved["firstTimeCompleteWtDLC"]!["splodgerun"]!);
        var record = Record(saved);
        Assert.Equal(16, (int)record["Highscore"]!);
        Assert.True((bool)record["howToSeen"]!);
        Assert.Equal(0, (int)record["TotalNumberOfRounds"]!);
    }

    /// <summary>A lost game with tags on: the daily scan, the how-to skipped, the tile game and the double dash missed.</summary>
    public static void Lost(JourneyRun run)
    {
        using var app = Enter(run, tags: true);
        var menu = app.Menu;
        var view = StafettaPlay.View(run);
        StafettaPlay.HowTo(run.Fixture, view, watch: false);
        app.WaitForScreen(OrvoScene.OrvoTagsightScan);
        Assert.Equal(ScanScenes.Tagsight, menu.GetInteger(MenuStateCondition.ScanScene));
        Assert.Equal(run.Runtime.Clock.LocalNow.Date, view.controller.GameModel.lastTaggedMoment.Date);
        // The tag sight reports its end and goes back, as every scan does.
        app.Root.Bindings.Get<TagScanCompletedSignal>().Dispatch();
        menu.SetTrigger(MenuStateTrigger.Next);
        var shot = (Action<string>)(name => run.Shot($"lost-{name}"));
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        StafettaPlay.Story(run.Fixture, RacePanels.TakePlacesButton, 3);
        StafettaPlay.TakePlaces(run.Fixture, view);
        StafettaPlay.PlayLeg(run.Fixture, view, letGoSecond: 5f);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
        run.Fixture.Ui.Tap(TrainPanels.NextLegButton);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.ScanMiniGameIntro, shown: true);
        StafettaPlay.Story(run.Fixture, TilePanels.StoryNext, 2);
        Assert.Equal(1, StafettaPlay.PlayTiles(run.Fixture, view, win: false, shot));
        StafettaPlay.WaitFor(run, view, StafettaGameStates.ScanningFail, shown: true);
        run.Shot("lost-tiles");
        var penalty = view.f_timeLimitCount;
        Assert.True(penalty > 4.5f, "A missed tile game leaves the penalty as it was.");
        run.Fixture.Ui.Tap(TilePanels.MissNext);

        StafettaPlay.TakePlaces(run.Fixture, view);
        StafettaPlay.PlayLeg(run.Fixture, view);
        StafettaPlay.PlayDash(run.Fixture, view, win: false, shot);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.TimeIsOver, shown: true);
        run.Shot("lost-time-is-over");
        Assert.Equal(0f, view.f_timeLimitCount);
        Assert.Equal(0, view.i_intermissionCount);
        run.Fixture.Ui.Tap(DashPanels.TimeIsOverNext);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.GameEnd, shown: true);
        run.Shot("lost-end");
        // Only Gorrel Bixel boarded: Quodge missed the dash and cheers from no cart.
        Assert.Equal([true, false, false, false], view.trainWobboUnlockables.Select(w => w.ActiveInHierarchy));
        run.Fixture.Ui.Tap(TrainPanels.ToScoreButton);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Score, shown: true);
        run.StepSeconds(1f);
        run.Shot("lost-score");
        Assert.Equal("2", run.Fixture.Ui.TextOf(ScorePanel.LegsCount));
        Assert.Equal("8", run.Fixture.Ui.TextOf(ScorePanel.Points));
        run.Fixture.Ui.Tap(ScorePanel.PlayAgainButton);

        // The same day, the scan step passes straight on.
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        view.animator.Play(nameof(StafettaGameStates.ScanningTag));
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        Assert.Equal(OrvoScene.Game, app.MenuState);

        // The second game in the scene counts its legs from none: its first brings Gorrel Bixel aboard.
        StafettaPlay.Story(run.Fixture, RacePanels.TakePlacesButton, 3);
        StafettaPlay.TakePlaces(run.Fixture, view);
        StafettaPlay.PlayLeg(run.Fixture, view);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
        Assert.Equal(1, view.i_stafettaRounds);
        Assert.Contains(NameOnBoard(app, "lk_name_gorrelbixel"), run.Fixture.Ui.TextOf("Panel-Intermission/OnBoard"), StringComparison.Ordinal);
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var record = Record(JObject.Parse(File.ReadAllText(app.DeviceFile)));
        Assert.Equal(8, (int)record["Highscore"]!);
        Assert.Equal(run.Runtime.Clock.LocalNow.Date, ((DateTime)record["lastTaggedMoment"]!).Date);
    }

    /// <summary>A boarding Wobblekin's name as the bubble shows it: in the app's language, in capitals.</summary>
    static string NameOnBoard(ShellRun app, string key) =>
        app.Root.Bindings.Get<OrvoCore.Localization>().GetText(key).ToUpperInvariant();

    /// <summary>From launch to the race through the carousel's tile, choosing the ramp, the zipline and the spinner.</summary>
    static ShellRun Enter(JourneyRun run, bool tags)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        var app = new ShellRun(run.Fixture, moreScenes: tags ? c => c.Set(OrvoScene.OrvoTagsightScan, static () => new SceneObject(OrvoScene.OrvoTagsightScan)) : null);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        PickerJourney.ToCarousel(run, app);
        run.Fixture.Ui.Press(Key.Right);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        foreach (var piece in Chosen)
            run.Fixture.Ui.Tap(piece.ToString());
        run.Fixture.Ui.Tap(EquipmentSelectScene.Confirm);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(tags ? TagSelectView.Yes : TagSelectView.No);
        // The carousel's container opens the game's own scene in the "Game" state.
        run.Fixture.Ui.WaitUntil(() => run.Runtime.Scenes.FindActive(StafettaScene.Name) is not null, 900, "the baton race");
        if (!tags)
        {
            run.StepSeconds(1f);
            run.Shot("title");
        }
        return app;
    }

    static JObject Record(JObject saved) =>
        (JObject)saved["GameModels"]!.First(r => (string?)r["Id"] == QarvStafettaGameModel.GameRecordId);
}
