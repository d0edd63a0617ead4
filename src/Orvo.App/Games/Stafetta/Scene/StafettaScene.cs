using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;
using OrvoStafetta;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The "Stafetta" scene: the baton race, on a railway where the train waits for its four riders, from its
/// title and how-to through the legs of turns, the tile game and the double dash, to the score and its trophy.
/// </summary>
public static class StafettaScene
{
    public const string Name = "Stafetta";
    const float RumbleSize = 14f;
    const float RumbleSpeed = 6f;

    public static SceneObject Build()
    {
        var view = new StafettaGameView();
        var audio = new QarvSRAudioService();
        var controller = new QarvStafettaGameController();
        view.controller = controller;
        view.audioService = audio;
        var railway = Railway(view, out var carts);
        var timer = new TurnTimer { view = view };
        var jar = Jar.Make(view);
        var gauge = jar.GetInChildren<SplodgeFill>()!;
        var tiles = TilePanels.Game();
        var root = GameScene.Make<StafettaGameContext>(Name, view, StafettaFlow.Build(), [audio, controller, timer],
            railway,
            RacePanels.Introduction(),
            HowToPanel.Make(view),
            RacePanels.Scan(view),
            RacePanels.Instructions(view, carts),
            RacePanels.Positions(gauge),
            RacePanels.PlayersTakeTurns(view, gauge),
            TurnPanel.Make(view, timer, gauge, StafettaGameStates.PlayerATurn),
            TurnPanel.Make(view, timer, gauge, StafettaGameStates.PlayerBTurn),
            jar,
            TrainPanels.Intermission(view, carts),
            DashPanels.DoubleDash(view),
            DashPanels.TimeIsOver(),
            TilePanels.Intro(),
            tiles,
            TilePanels.Miss(tiles),
            TilePanels.Reward(view),
            TrainPanels.GameEnd(view),
            ScorePanel.Make(view));
        var screen = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        view.canvas = screen;
        root.GetInChildren<OrvoStafetta.HowToPlay>(includeInactive: true)!.canvasScaler = screen.Get<Orvo.Engine.UI.Canvas>();
        return root;
    }

    /// <summary>The railway behind every panel, with the train framed for the screen's shape.</summary>
    static SceneObject Railway(StafettaGameView view, out SceneObject[] carts)
    {
        var framing = new StafettaFraming();
        view.stafettaCamera = framing;
        // The train rumbles while both players dash.
        var stage = Ui("Stage", Train.Make(view, out carts)).Filling().With(framing).With(new Orvo.Engine.Animation.Shake()).With(new CameraShake { intensity = RumbleSize, frequency = RumbleSpeed });
        return Ui("Railway", Backdrop.Of(Place.Railway), stage).Filling();
    }
}
