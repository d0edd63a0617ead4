using Orvo.App.Games.Gestra.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Gestra;

/// <summary>
/// The road from the main screen into a game, in one place. Until the carousel, the equipment choice and the
/// tag choice are part of the app, the journey chooses the equipment for the visit itself, opens the "Game"
/// state on the menu animator with the game's scene, and leaves to a bare carousel stand-in.
/// </summary>
static class GameRoad
{
    /// <summary>The scenes the road needs that the app doesn't list yet: the game under "Game", and the carousel.</summary>
    public static void AddScenes(SceneCatalog catalog) => catalog
        .Add(OrvoScene.Game, static () =>
        {
            var game = GestraScene.Build();
            game.Name = OrvoScene.Game;
            return game;
        })
        .Set(OrvoScene.DLCSceneSelect, static () => new SceneObject(OrvoScene.DLCSceneSelect));

    /// <summary>From launch to the main screen by taps: the title's play button, then past the cast's card.</summary>
    public static void ToMain(ShellRun app)
    {
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState);
        app.Run.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
    }

    public static void Enter(ShellRun app, params OrvoEquipmentType[] equipment)
    {
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        session.SelectedEquipments = [.. equipment.Select(type => new OrvoEquipment(type))];
        app.Menu.Play(OrvoScene.Game);
    }
}
