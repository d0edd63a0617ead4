using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>Trying a tag from the tag choice: the screen names the slide's colour, the drawn playground shows it, and Next goes back.</summary>
public static class TagScanJourney
{
    public static void FoundAndBack(JourneyRun run)
    {
        using var camera = new DrawnCamera().Walked(run.Runtime);
        using var app = Open(run.Fixture, camera, run.Options.Language);
        app.Run.Ui.WaitUntil(() => Group(app, "Scanning").Alpha >= 1f, 300, "the question");
        run.Shot("asking");
        JackInBoxJourney.SkipFits(run);
        // Held upright, the screen shows only the middle of the picture: the slide's tag is off it until the camera turns.
        run.StepSeconds(1f);
        Assert.True(Group(app, "Found").Alpha < 1f);
        DrawnCamera.Hold(app.Run, Orvo.Engine.Input.Key.Left, 0.6f);
        app.Run.Ui.WaitUntil(() => Group(app, "Found").Alpha >= 1f, 300, "the found panel");
        run.StepSeconds(0.5f);
        run.Shot("found");
        Assert.Equal(OrvoTagType.yellow, app.Root.Bindings.Get<OrvoDeviceSession>().TagToScan);
        Assert.True(app.Root.Bindings.Get<OrvoDeviceSession>().TagScanned);
        app.Run.Ui.Tap(TagScanView.DoneButton);
        app.WaitForScreen(OrvoScene.TagSelect);
        Assert.Equal(-1, camera.Current);
    }

    /// <summary>From launch to the tag choice with a slide chosen, then "Try a tag".</summary>
    internal static ShellRun Open(Host.EngineFixture fixture, DrawnCamera camera, string? language = null)
    {
        var app = ToTagSelect(fixture, camera, language, app => app.Run.Ui.Tap(GameRoad.Tile));
        app.Run.Ui.Tap("TryATag");
        app.WaitForScreen(OrvoScene.TagScan);
        return app;
    }

    /// <summary>From launch through a game's tile, chosen on the carousel as given, to the tag choice with a slide chosen.</summary>
    internal static ShellRun ToTagSelect(Host.EngineFixture fixture, DrawnCamera camera, string? language, Action<ShellRun> chooseTile)
    {
        fixture.Platform.Provide<Orvo.Engine.Platform.ICamera>(camera);
        var app = new ShellRun(fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(language, out var code))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(code);
        app.Run.StepSeconds(1.5f);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.StepSeconds(1.2f);
        chooseTile(app);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap("slide");
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap(nameof(OrvoEquipmentType.slide_single));
        app.Run.Ui.Tap(ExtendedEquipmentSelectScene.Done);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        app.Run.StepSeconds(0.3f);
        app.Run.Ui.Tap(EquipmentSelectScene.Confirm);
        app.Run.Ui.WaitUntil(() => app.MenuState is OrvoScene.TagSelect or EquipmentSelectScene.FewEquipment, 600, "the tag choice");
        if (app.MenuState == EquipmentSelectScene.FewEquipment)
        {
            app.WaitForScreen(EquipmentSelectScene.FewEquipment);
            app.Run.StepSeconds(0.6f);
            app.Run.Ui.Tap(EquipmentSelectScene.GoOn);
        }
        app.WaitForScreen(OrvoScene.TagSelect);
        app.Run.StepSeconds(0.5f);
        return app;
    }

    internal static CanvasGroup Group(ShellRun app, string name) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.TagScan)!.GetAllInChildren<CanvasGroup>(includeInactive: true).First(g => g.Object.Name == name);
}
