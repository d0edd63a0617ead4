using Newtonsoft.Json.Linq;
using Orvo.App.Games.Framework;
using Orvo.App.Games.Likelings;
using Orvo.App.Games.Likelings.Scene;
using Orvo.App.Shell.Backgrounds;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Input;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;
using QarvLikelings;
using S = Orvo.App.Games.Likelings.QarvLikelingsGameStates;

namespace Orvo.Tests.Journeys.Likelings;

/// <summary>
/// The dice picnic as a family plays it: in by the carousel's tile with tags on, the daily tag scan handed
/// over and back, the how-to watched, all four branches walked with the die thrown by key and by a held
/// finger, the end with the first toy, play again, home. Then in again, out by the back key.
/// </summary>
public static class LikelingsJourney
{
    public const string Area = "likelings";

    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope];

    public static void WholeBoard(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        // The reward box scan is the scan scenes' own; until it is listed, an empty screen stands in for it.
        using var app = new ShellRun(run.Fixture, moreScenes: c =>
        {
            if (!c.Contains(OrvoScene.ARScan))
                c.Add(OrvoScene.ARScan, StandInScan);
        });
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        var scans = 0;
        app.Root.Bindings.Get<TagScanCompletedSignal>().AddListener(() => scans++);
        var gravity = run.Runtime.Service<PhysicsWorld3D>().Gravity;
        ToTile(run, app);
        GameRoad.ChooseEquipment(app, tags: true, Chosen);

        app.WaitForScreen(OrvoScene.Game, 20f);
        run.StepSeconds(1f);
        // The board's cameras paint the screen itself: the root's background, which would cover them, is off while the game is open.
        Assert.False(BackgroundShows(run));
        run.Shot("title");
        LikelingsPlay.WaitFor(run, S.HowTo, 20f);
        run.StepSeconds(7f);
        run.Shot("howto");
        run.Fixture.Ui.Tap("HowToWatch");
        run.StepSeconds(1.5f);
        for (var page = 1; page <= LikelingsHowToPlay.StepKeys.Count; page++)
        {
            run.Shot($"howto-page-{page}");
            run.Fixture.Ui.Tap(HowToPanel.NextButton);
            run.StepSeconds(1f);
        }

        // The daily scan: the game hands over to the reward box with the box's number; Skip there ends the scan and gives the game back.
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.ARScan, 60 * 10, "the reward box scan");
        Assert.Equal(ScanScenes.Box, app.Root.Bindings.Get<OrvoAnimator>(OrvoMenuConstants.ORVO_STATE_MACHINE).GetInteger(MenuStateCondition.ScanScene));
        run.StepSeconds(1f);
        run.Fixture.Ui.Tap(Orvo.App.Scanning.ARScan.ARScanView.SkipButton);
        app.WaitForScreen(OrvoScene.Game);
        Assert.Equal(1, scans);
        Assert.NotEqual(gravity, run.Runtime.Service<PhysicsWorld3D>().Gravity);

        var thrown = new List<int>();
        foreach (var who in new[] { WobblekinType.GorrelBixel, WobblekinType.ZeffZeff, WobblekinType.Qo, WobblekinType.Quodge })
            thrown.AddRange(LikelingsPlay.Branch(run, who, shots: who == WobblekinType.GorrelBixel));
        LikelingsPlay.WaitFor(run, S.GameEnd);
        run.Shot("all-home");
        run.Fixture.Ui.Tap(StoryPanels.EndNext);
        LikelingsPlay.WaitFor(run, S.PlayAgain);
        run.StepSeconds(2f);
        run.Shot("new-toy");
        Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);
        run.Fixture.Ui.Tap(StoryPanels.PlayAgainButton);
        LikelingsPlay.WaitFor(run, S.ChooseDirection);
        Assert.All(LikelingsPlay.View(run).controller.characterNodes, node => Assert.False(node.isComplete));
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Assert.True(BackgroundShows(run));
        Assert.Equal(gravity, run.Runtime.Service<PhysicsWorld3D>().Gravity);
        Check(app, thrown);

        // In again, the how-to skipped: the back key leaves from the board, and gravity and the frame rate go back.
        var frameRate = run.Runtime.Time.TargetFrameRate;
        ToTile(run, app);
        app.WaitForScreen(OrvoScene.Game);
        LikelingsPlay.WaitFor(run, S.HowTo, 20f);
        run.StepSeconds(7f);
        run.Fixture.Ui.Tap("HowToSkip");
        LikelingsPlay.WaitFor(run, S.ChooseDirection, 15f);
        run.Fixture.Ui.Tap(BoardPanels.BranchButton(WobblekinType.Qo));
        LikelingsPlay.WaitFor(run, S.MoveToNode);
        LikelingsPlay.Walk(run, WobblekinType.Qo, 0);
        Assert.Equal(BubbleDie.FramesPerSecond, run.Runtime.Time.TargetFrameRate);
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Assert.Equal(gravity, run.Runtime.Service<PhysicsWorld3D>().Gravity);
        Assert.Equal(frameRate, run.Runtime.Time.TargetFrameRate);
        Assert.Equal(1, scans);
    }

    /// <summary>From the carousel, turning left until the dice picnic's tile is in front, and play.</summary>
    static void ToTile(JourneyRun run, ShellRun app)
    {
        if (app.MenuState != OrvoScene.DLCSceneSelect)
        {
            run.StepSeconds(1.5f);
            run.Fixture.Ui.Tap("Play");
        }
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(1.2f);
        var picker = run.Runtime.Scenes.FindActive(OrvoScene.DLCSceneSelect)!.GetInChildren<Orvo.App.Shell.Screens.DLCSceneSelect.DLCSceneSelectView>()!;
        for (var turn = 0; turn < 12 && picker.Carousel.Front?.Object.GetInChildren<Orvo.App.Shell.Screens.DLCSceneSelect.ContainerSelectPanelView>()?.game_id != OrvoCore.ContainerModel.Likelings; turn++)
        {
            run.Fixture.Ui.Press(Key.Left);
            run.StepSeconds(0.8f);
        }
        run.Fixture.Ui.Press(Key.Enter);
    }

    static bool BackgroundShows(JourneyRun run) =>
        SceneSearch.Find<BackgroundRootView>(run.Runtime)!.Object.Require<Canvas>().Enabled;

    /// <summary>An empty screen in the reward box scan's place; the journey gives the scan's two answers itself.</summary>
    static SceneObject StandInScan()
    {
        var root = new SceneObject(OrvoScene.ARScan);
        var screen = new SceneObject(Orvo.App.Shell.Screens.ScreenObject.ScreenName, ui: true);
        screen.Add(new Canvas());
        root.AddChild(screen);
        return root;
    }

    static void Check(ShellRun app, List<int> thrown)
    {
        app.Run.Step(10);
        var used = app.Cloud.Events("equip_used");
        Assert.Equal(thrown.Count, used.Count);
        Assert.All(used, e => Assert.Equal(QarvLikelingsGameView.Id, (string?)e["attributes"]!["game"]));
        Assert.Equal(thrown, used.Select(e => e["equipUsed"]!["equipment"]!.AsArray().Count));
        Assert.All(used, e => Assert.Contains((string)e["equipUsed"]!["presented"]![0]!, new[] { "slide", "swing", "climber" }));
        Assert.All(thrown, n => Assert.InRange(n, 1, 3));
        Assert.Single(app.Cloud.Events("round_end"));
        Assert.NotEmpty(app.Cloud.Events("activity"));
        var device = JObject.Parse(File.ReadAllText(app.DeviceFile));
        var record = (JObject)device["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvLikelingsGameModel)) == true);
        Assert.Null(record["Id"]);
        Assert.True((bool)record["howToSeen"]!);
        Assert.Equal(app.Run.Runtime.Clock.LocalNow.Date, ((DateTime)record["lastTaggedMoment"]!).Date);
        Assert.Equal(2, (int)device["firstTimeCompleteWtDLC"]!["likelings"]!);
        Assert.Equal(1, (int)device["firstTimeCompleteWtDLC"]!["toysUnlocked"]!);
    }
}
