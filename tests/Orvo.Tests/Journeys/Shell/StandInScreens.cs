using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>
/// Plain screens in place of the playground suggestion and a game, which other parts of the app bring: the
/// suggestion's with one button that goes on, the game's with one that goes back.
/// </summary>
public static class StandInScreens
{
    public const string Map = "StandInMap", Game = "StandInGame";

    public static void AddTo(SceneCatalog catalog, Orvo.Engine.Runtime runtime)
    {
        runtime.Service<ContextTable>().Add<TestScreenContext>();
        if (!catalog.Contains(OrvoScene.Map))
            catalog.Add(OrvoScene.Map, () => Screen(OrvoScene.Map, Map, MenuStateTrigger.Next, Place.Park));
        if (!catalog.Contains(OrvoScene.Game))
            catalog.Add(OrvoScene.Game, () => Screen(OrvoScene.Game, Game, MenuStateTrigger.Back, Place.PuppetStage));
    }

    static SceneObject Screen(string scene, string button, string trigger, Place place) =>
        ScreenObject.Make<TestScreenContext>(scene, new TestScreenView(),
            Backdrop.Of(place, portrait: scene != OrvoScene.Game),
            Buttons.Wide(button, scene, Palette.Sun).Fires(trigger).At(Anchor.Centre));
}
