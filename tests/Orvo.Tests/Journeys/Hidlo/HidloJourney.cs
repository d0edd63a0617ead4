using Newtonsoft.Json.Linq;
using Orvo.App.Games.Hidlo;
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Games.Hidlo.Scene;
using Orvo.App.Scanning.JackInBox;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Scanning;
using OrvoFramework.OrvoGame;
using S = Orvo.App.Games.Hidlo.QarvHidloGameStates;

namespace Orvo.Tests.Journeys.Hidlo;

/// <summary>
/// Hide-and-seek as a family plays it: in through the wood's tile with tags on, the how-to watched, the daily
/// jack-in-the-box and back, a frame, who hides and where (and back to where again), the dial set by plus,
/// minus and a drag, the countdown, a photo of the drawn playground, a retake, stickers dragged out, pinched,
/// twisted and one dropped back, the picture saved to the album and checked pixel by pixel, play again, home.
/// </summary>
public static partial class HidloJourney
{
    public const string Area = "hidlo";

    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.tube_straight, OrvoEquipmentType.climber_rope];

    public static void PhotoRound(JourneyRun run)
    {
        using var album = new TempFolder();
        using var camera = new DrawnCamera();
        using var app = HidloRoad.Open(run, camera, album.Path);
        var scans = JackInBoxJourney.Count(app);
        HidloRoad.Enter(run, app, tags: true, Chosen);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(0.8f);
        run.Shot("title");
        WatchHowTo(run);

        // The day's tag: the jack-in-the-box opens over the game, and skipping it hands the game back once.
        app.WaitForScreen(OrvoScene.ARJackInBox);
        Assert.Equal(ScanScenes.JackInBox, app.Menu.GetInteger(MenuStateCondition.ScanScene));
        run.StepSeconds(JackInBoxJourney.IntroSeconds);
        app.Run.Ui.Tap(ARJackInBoxView.SkipButton);
        run.StepSeconds(ARJackInBoxView.END_GAME_WAIT);
        app.WaitForScreen(OrvoScene.Game);
        Assert.Equal(1, scans());

        HidloRoad.WaitFor(run, S.ThemeSelection);
        run.Shot("themes");
        run.Fixture.Ui.Tap(ChoosingPanels.ThemeButtonPrefix + "1");
        HidloRoad.WaitFor(run, S.ModeSelection);
        run.Shot("who-hides");
        run.Fixture.Ui.Tap(ChoosingPanels.OneHides);
        HidloRoad.WaitFor(run, S.EquipmentSelection);
        run.Shot("where");
        // Back and in again: the row shows the visit's three pieces once, not twice.
        run.Fixture.Ui.Tap("Back");
        HidloRoad.WaitFor(run, S.ModeSelection);
        run.Fixture.Ui.Tap(ChoosingPanels.ManyHide);
        HidloRoad.WaitFor(run, S.EquipmentSelection);
        Assert.Equal(Chosen.Length, run.Fixture.Ui.Find("Equipment/Row").Children.Count(c => !c.IsDestroyed));
        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.tube_straight));

        HidloRoad.WaitFor(run, S.HidingTimer);
        SetTheDial(run);
        TakePhotos(run, camera);
        var marks = Decorate(run);
        var picture = SaveToAlbum(run, album.Path);
        CheckPicture(run, picture, marks);

        run.Fixture.Ui.Tap(EndPanels.PlayAgainButton);
        HidloRoad.WaitFor(run, S.ThemeSelection);
        Assert.Empty(Stickers(run));
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Assert.Equal(-1, camera.Current);
        CheckSaved(app, album.Path);
    }

    static void WatchHowTo(JourneyRun run)
    {
        HidloRoad.WaitFor(run, S.HowTo);
        run.StepSeconds(7f);
        run.Shot("howto");
        run.Fixture.Ui.Tap("HowToWatch");
        run.StepSeconds(1.5f);
        for (var page = 1; page <= Orvo.App.Games.Hidlo.Intro.HidloMainView.PageKeys.Count; page++)
        {
            if (page != 2)
                run.Shot($"howto-page-{page}");
            run.Fixture.Ui.Tap(StartPanels.NextButton);
            run.StepSeconds(1f);
        }
        run.StepSeconds(4f);
    }

    static JObject Record(ShellRun app) =>
        (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvHidloGameModel)) == true);

    static void CheckSaved(ShellRun app, string album)
    {
        app.Run.Step(10);
        var record = Record(app);
        Assert.Equal(1, (int)record["TotalNumberOfRounds"]!);
        Assert.Equal(2, (int)record["i_photoIndex"]!);
        Assert.Empty((JArray)record["themesLocked"]!);
        Assert.True((bool)record["howToSeen"]!);
        Assert.Equal(app.Run.Runtime.Clock.LocalNow.Date, ((DateTime)record["lastTaggedMoment"]!).Date);
        Assert.Equal(1, (int)JObject.Parse(File.ReadAllText(app.DeviceFile))["firstTimeCompleteWtDLC"]!["skulkabout"]!);
        foreach (var type in new[] { "round_start", "equip_used", "round_end", "activity" })
            Assert.All(app.Cloud.Events(type), e => Assert.Equal(QarvHidloGameView.Id, (string?)e["attributes"]!["game"]));
        var used = Assert.Single(app.Cloud.Events("equip_used"));
        Assert.Equal(Chosen.Select(c => c.ToString()), used["equipUsed"]!["presented"]!.AsArray().Select(p => (string?)p));
        Assert.Single(Directory.GetFiles(album, "*.png"));
        Assert.DoesNotContain(':', System.IO.Path.GetFileName(Directory.GetFiles(album)[0]));
    }

    static IEnumerable<OrvoHidlo.HidloDraggable> Stickers(JourneyRun run) =>
        HidloRoad.View(run).controller.stickersParent!.GetAllInChildren<OrvoHidlo.HidloDraggable>();
}
