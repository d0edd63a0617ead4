using Newtonsoft.Json.Linq;
using Orvo.App.Games.Stafetta;
using Orvo.App.Scanning.BoxScan;
using Orvo.App.Scanning.BoxScan.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using OrvoCore.OrvoTagsight;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>
/// The baton race's daily tag, by the real road: the carousel's baton race tile, the slide, tags on; the race
/// opens the tag sight over itself. Turning the camera, the bridge's tag brings the owl's "not this one", the
/// slide's brings the box, three taps let the butterfly out, and the race goes on to its how-to, once.
/// </summary>
public static class TagsightJourney
{
    public const float StartFacing = -90f;

    public static void ButterflyFreed(JourneyRun run)
    {
        using var camera = new DrawnCamera().Walked(run.Runtime);
        camera.Scene.Camera.Yaw = StartFacing;
        using var app = Open(run.Fixture, camera, run.Options.Language);
        var completed = JackInBoxJourney.Count(app);
        run.StepSeconds(1f);
        run.Shot("tagsight-asking");
        JackInBoxJourney.Upright(run, "tagsight-asking-upright");
        var view = View(app);
        Assert.Equal(OrvoTagsightTag.yellow, view.normalScannerCanvas.currentTag);

        DrawnCamera.Hold(app.Run, Key.Left, 0.8f);
        var owl = app.Run.Runtime.Scenes.FindActive(OrvoScene.OrvoTagsightScan)!.FindDeep(OrvoTagsightScanScene.Owl, includeInactive: true)!;
        app.Run.Ui.WaitUntil(() => owl.ActiveSelf, 300, "the owl on the bridge's tag");
        run.StepSeconds(0.8f);
        run.Shot("not-this-one");
        Assert.False(view.orvoBox.Object.ActiveSelf);

        DrawnCamera.Hold(app.Run, Key.Left, 1.3f);
        app.Run.Ui.WaitUntil(() => view.orvoBox.Object.ActiveSelf, 300, "the box on the slide's tag");
        run.StepSeconds(1.5f);
        var box = view.orvoBox;
        Assert.InRange(Vector3.Distance(box.Transform.Position, box.Home!.TransformPoint(box.Resting)), 0, 0.3f);
        run.Shot("box-on-slide");

        for (var tap = 0; tap < box.numberOfTapsToOpen; tap++)
        {
            app.Run.Ui.Tap(OrvoTagsightScanView.TapArea);
            run.StepSeconds(0.6f);
        }
        Assert.True(box.HasBurst);
        app.Run.Ui.WaitUntil(() => Butterfly(app).IsFlying, 120, "the butterfly");
        run.StepSeconds(1.2f);
        run.Shot("butterfly");
        app.Run.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && app.Run.Runtime.Scenes.FindActive(OrvoScene.OrvoTagsightScan) is null, 600, "the race again");
        run.StepSeconds(1f);
        Assert.Equal(1, completed());
        Assert.Equal(-1, camera.Current);
        Assert.NotEqual(nameof(StafettaGameStates.ScanningTag), app.Run.Runtime.Scenes.FindActive(Orvo.App.Games.Stafetta.Scene.StafettaScene.Name)!.GetInChildren<StafettaGameView>()!.currentGameState);
        Assert.Contains(app.Cloud.Events("ar_moment"), e => (string?)e["arMoment"]!["name"] == OrvoTagsightScanMediator.MomentName);
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Contains(saved["GameModels"]!, r => ((string?)r["$type"])?.Contains(nameof(QarvStafettaGameModel)) == true
            && ((DateTime)r["lastTaggedMoment"]!).Date == app.Run.Runtime.Clock.LocalNow.Date);
    }

    /// <summary>From launch into the baton race with the slide and tags on, on a day not yet scanned, until the tag sight shows.</summary>
    internal static ShellRun Open(Host.EngineFixture fixture, DrawnCamera camera, string? language = null)
    {
        var app = TagScanJourney.ToTagSelect(fixture, camera, language, app =>
        {
            app.Run.Ui.Press(Key.Right);
            app.Run.StepSeconds(0.8f);
            app.Run.Ui.Press(Key.Enter);
        });
        app.Run.Ui.Tap(TagSelectView.Yes);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(Orvo.App.Games.Stafetta.Scene.StafettaScene.Name)?.GetInChildren<StafettaGameView>() is not null, 1200, "the race");
        // The race's how-to comes before its daily scan: skipped here.
        Stafetta.StafettaPlay.HowTo(app.Run, app.Run.Runtime.Scenes.FindActive(Orvo.App.Games.Stafetta.Scene.StafettaScene.Name)!.GetInChildren<StafettaGameView>()!, watch: false);
        app.WaitForScreen(OrvoScene.OrvoTagsightScan, 20f);
        return app;
    }

    internal static OrvoTagsightScanView View(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.OrvoTagsightScan)!.GetInChildren<OrvoTagsightScanView>()!;

    static ButterflyUnlockable Butterfly(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.OrvoTagsightScan)!.FindDeep(OrvoTagsightScanScene.Butterfly, includeInactive: true)!.Require<ButterflyUnlockable>();
}
