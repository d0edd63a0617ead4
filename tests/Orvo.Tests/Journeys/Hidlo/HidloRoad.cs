using Orvo.App.Games.Hidlo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Desktop.Plugins;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.Journeys.Hidlo;

/// <summary>
/// The way into hide-and-seek as a family takes it, on a computer with the drawn playground for a camera,
/// the desktop's permissions and an album folder of the test's own: the title, the carousel turned twice to
/// the wood's tile, the equipment, and tags or none.
/// </summary>
static class HidloRoad
{
    public static ShellRun Open(JourneyRun run, ICamera? camera, string album, bool permissions = true)
    {
        if (camera is not null)
            run.Fixture.Platform.Provide(camera);
        if (permissions)
            run.Fixture.Platform.Provide<IPermissionPlugin>(new DesktopPermissions(run.Runtime));
        run.Fixture.Platform.Provide<IAlbumPlugin>(new DesktopAlbum(album, run.Runtime.Log));
        var app = new ShellRun(run.Fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        return app;
    }

    /// <summary>From the main screen to the game, with these pieces chosen.</summary>
    public static void Enter(JourneyRun run, ShellRun app, bool tags, params OrvoEquipmentType[] pieces)
    {
        run.StepSeconds(1.5f);
        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(1.2f);
        run.Fixture.Ui.Press(Key.Right);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Right);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        foreach (var piece in pieces)
            GameRoad.Choose(app, piece);
        run.Fixture.Ui.Tap(EquipmentSelectScene.Confirm);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(tags ? TagSelectView.Yes : TagSelectView.No);
    }

    public static QarvHidloGameView View(JourneyRun run) =>
        run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvHidloGameView>()!;

    /// <summary>Steps until the game's state is the one named and its panel has faded in.</summary>
    public static void WaitFor(JourneyRun run, QarvHidloGameStates state, float seconds = 10f)
    {
        run.Fixture.Ui.WaitUntil(() => View(run).currentGameState == state.ToString(), (int)(seconds * 60), $"the {state} panel");
        run.StepSeconds(1.1f);
    }
}
