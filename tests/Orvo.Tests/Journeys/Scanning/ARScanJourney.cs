using Orvo.App.Games.Gestra;
using Orvo.App.Scanning.ARScan;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoGestra;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>
/// The reward-box scan over a waiting game. The games that open it (creature care, dice) are not here yet, so
/// the mime game waits in its scan state and the journey asks for the box as their daily gate does; the rest
/// is the real road: the camera turned to the slide's tag, the box on it, three taps and the game going on once.
/// </summary>
public static class ARScanJourney
{
    /// <summary>The camera starts turned away from every tag; turning left for a while brings the slide's tag into view.</summary>
    public const float StartFacing = -90f, TurnSeconds = 1.7f;

    public static void BoxOpened(JourneyRun run)
    {
        using var camera = new DrawnCamera().Walked(run.Runtime);
        camera.Scene.Camera.Yaw = StartFacing;
        using var app = Open(run.Fixture, camera, run.Options.Language);
        var completed = JackInBoxJourney.Count(app);
        run.StepSeconds(1f);
        run.Shot("box-asking");
        JackInBoxJourney.Upright(run, "box-asking-upright");
        Assert.Equal(OrvoTagType.yellow, View(app).Shown);

        Assert.False(View(app).orvoBox.Object.ActiveInHierarchy);
        DrawnCamera.Hold(app.Run, Key.Left, TurnSeconds);
        app.Run.Ui.WaitUntil(() => View(app).orvoBox.Object.ActiveInHierarchy, 300, "the box on the slide's tag");
        var box = View(app).orvoBox;
        Assert.Equal(box.handler!.Anchor, box.Transform.Parent);
        run.StepSeconds(0.3f);
        Assert.InRange(Vector3.Distance(box.Transform.Position, box.handler.Anchor!.Position), 0, 1.5f);
        run.Shot("box-on-tag");
        run.StepSeconds(ARScanReward.FollowSeconds + ARScanReward.FlySeconds + 0.5f);
        run.Shot("box-in-front");

        for (var tap = 0; tap < OrvoBox.TapsToOpen; tap++)
        {
            app.Run.Ui.Tap(ARScanView.TapArea);
            run.StepSeconds(0.7f);
        }
        Assert.True(box.IsFinished);
        run.StepSeconds(0.6f);
        run.Shot("opened");
        app.WaitForScreen(OrvoScene.Game, 12f);
        run.StepSeconds(1f);
        Assert.Equal(1, completed());
        Assert.Equal(nameof(QarvMBStates.Game), JackInBoxJourney.GameState(app));
        Assert.Equal(-1, camera.Current);
        Assert.True(app.Root.Bindings.Get<OrvoDeviceSession>().TagScanned);
        Assert.Contains(app.Cloud.Events("ar_moment"), e => (string?)e["arMoment"]!["name"] == ARScanMediator.MomentName);

        // The game goes on as usual afterwards: left by its home button, its record is saved with the day of the scan.
        app.Run.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var saved = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Contains(saved["GameModels"]!, r => ((string?)r["$type"])?.Contains(nameof(QarvMBGameModel)) == true
            && ((DateTime)r["lastTaggedMoment"]!).Date == app.Run.Runtime.Clock.LocalNow.Date);
    }

    /// <summary>From launch into the mime game with the slide and tags on, held in its scan state, then the box scan asked for.</summary>
    internal static ShellRun Open(Host.EngineFixture fixture, DrawnCamera? camera, string? language = null)
    {
        if (camera is not null)
            fixture.Platform.Provide<Orvo.Engine.Platform.ICamera>(camera);
        var app = new ShellRun(fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(language, out var code))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(code);
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(new QarvMBGameModel { howToEnabled = false });
        GameRoad.Enter(app, tags: true, OrvoEquipmentType.slide_single);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)?.GetInChildren<QarvMBScanView>(includeInactive: true) is not null, 600, "the game");
        app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBScanView>(includeInactive: true)!.autoLoadScanScene = false;
        app.Run.Ui.WaitUntil(() => JackInBoxJourney.GameState(app) == nameof(QarvMBStates.TagScan), 600, "the game's scan state");
        app.Root.Bindings.Get<OrvoDevice>().GameModels.OfType<QarvMBGameModel>().Single().lastTaggedMoment = app.Run.Runtime.Clock.LocalNow;
        app.Menu.SetInteger(MenuStateCondition.ScanScene, ScanScenes.Box);
        app.Menu.SetTrigger(MenuStateTrigger.Scan);
        app.WaitForScreen(OrvoScene.ARScan);
        return app;
    }

    internal static ARScanView View(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.ARScan)!.GetInChildren<ARScanView>()!;
}
