using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Gestra;

/// <summary>
/// The road into a game, in one place, as a family takes it: the title, the main screen's play button, the
/// game's tile in the carousel, the equipment they can see, tags or none, and the game. Once equipment is
/// chosen, the tile goes straight into the game.
/// </summary>
static class GameRoad
{
    public const string Tile = "Gestra";

    /// <summary>From launch to the main screen by taps: the title's play button, then past the cast's card.</summary>
    public static void ToMain(ShellRun app)
    {
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState, 20f);
        app.Run.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
    }

    /// <summary>From the main screen into the game, choosing these pieces (each a base type, or one of its kinds), with tags or not.</summary>
    public static void Enter(ShellRun app, bool tags, params OrvoEquipmentType[] equipment)
    {
        app.Run.StepSeconds(1.5f);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.StepSeconds(1.2f);
        app.Run.Ui.Tap(Tile);
        ChooseEquipment(app, tags, equipment);
    }

    /// <summary>From a tile just played, before any equipment was chosen: these pieces, then tags or none.</summary>
    public static void ChooseEquipment(ShellRun app, bool tags, params OrvoEquipmentType[] equipment)
    {
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        app.Run.StepSeconds(0.5f);
        foreach (var piece in equipment)
            Choose(app, piece);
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
        app.Run.Ui.Tap(tags ? TagSelectView.Yes : TagSelectView.No);
    }

    /// <summary>From the carousel, with the equipment chosen before: the tile goes straight into the game.</summary>
    public static void Again(ShellRun app)
    {
        app.Run.StepSeconds(1.2f);
        app.Run.Ui.Tap(Tile);
    }

    /// <summary>Chooses a piece on the equipment screen: its kind, and the variant when it has them.</summary>
    public static void Choose(ShellRun app, OrvoEquipmentType piece)
    {
        var name = piece.ToString();
        var kind = name.Split('_')[0];
        app.Run.Ui.Tap(kind);
        if (kind == name)
            return;
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap(name);
        app.Run.Ui.Tap(ExtendedEquipmentSelectScene.Done);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        app.Run.StepSeconds(0.3f);
    }
}
