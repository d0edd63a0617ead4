using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;
using OrvoStafetta;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The "Stafetta" scene: the baton race, on a railway where the train waits for its four riders, from its
/// title through the legs of turns to the end with the whole train cheering.
/// </summary>
public static class StafettaScene
{
    public const string Name = "Stafetta";

    public static SceneObject Build()
    {
        var view = new StafettaGameView();
        var audio = new QarvSRAudioService();
        var controller = new QarvStafettaGameController();
        view.controller = controller;
        view.audioService = audio;
        var railway = Railway(view, out var carts);
        var timer = new TurnTimer { view = view };
        var root = GameScene.Make<StafettaGameContext>(Name, view, StafettaFlow.Build(), [audio, controller, timer],
            railway,
            RacePanels.Introduction(),
            RacePanels.Scan(view),
            RacePanels.Instructions(view, carts),
            RacePanels.Positions(),
            TurnPanel.Make(view, timer, StafettaGameStates.PlayerATurn),
            TurnPanel.Make(view, timer, StafettaGameStates.PlayerBTurn),
            TrainPanels.Intermission(view, carts),
            TrainPanels.GameEnd(view));
        view.canvas = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        return root;
    }

    /// <summary>The railway behind every panel, with the train framed for the screen's shape.</summary>
    static SceneObject Railway(StafettaGameView view, out SceneObject[] carts)
    {
        var framing = new StafettaFraming();
        view.stafettaCamera = framing;
        var stage = Ui("Stage", Train.Make(view, out carts)).Filling().With(framing);
        return Ui("Railway", Backdrop.Of(Place.Railway), stage).Filling();
    }
}
