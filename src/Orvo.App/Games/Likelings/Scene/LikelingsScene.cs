using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Backgrounds;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using QarvLikelings;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The "Likelings" scene: the dice picnic. The board lies in the world, painted by its cameras straight on the
/// screen under the game's panels; its root is named for the "Game" state that opens it, as every game's is.
/// </summary>
public static class LikelingsScene
{
    public const string Name = OrvoCore.ContainerModel.Likelings;

    public static SceneObject Build()
    {
        var view = new QarvLikelingsGameView();
        var audio = new QarvLikelingsAudioService();
        var settings = new LikelingsWorldSettings();
        var controller = new QarvLikelingsGameController { audioService = audio, worldSettings = settings };
        view.controller = controller;
        var board = BoardLayout.Build(controller);
        var camera = controller.gameCamera;
        var root = GameScene.Make<QarvLikelingsGameContext>(OrvoScene.Game, view, LikelingsFlow.Build(), [audio, settings, controller],
            BoardPanels.Introduction(),
            HowToPanel.Make(controller),
            ScanPanel(view),
            BoardPanels.ChooseDirection(controller, camera),
            BoardPanels.MoveToNode(controller),
            BoardPanels.EventPanel(controller.bubbleDie),
            BoardPanels.EquipmentChallenge(controller),
            StoryPanels.FindLikeling(controller),
            StoryPanels.WobblekinReward(controller),
            StoryPanels.GameEnd(controller),
            StoryPanels.PlayAgain(controller));
        root.AddChild(board);
        var screen = root.Find(ScreenObject.ScreenName)!;
        // The board's cameras paint the screen itself, which the root's background canvas would cover.
        screen.Add(new ShowsTheWorld());
        view.canvas = screen;
        controller.gameStateAnimator = screen.Require<Orvo.Engine.Animation.Animator>();
        root.GetInChildren<LikelingsHowToPlay>(includeInactive: true)!.canvasScaler = screen.Get<Canvas>();
        return root;
    }

    static SceneObject ScanPanel(QarvLikelingsGameView view)
    {
        var panel = new QarvLikelingsCanvasGroup(QarvLikelingsGameStates.TagScan) { entryDelay = 0f, exitDelay = 0f };
        return GameScene.Panel(panel).With(new QarvLikelingsScanView { gameView = view });
    }

    /// <summary>The way home from any panel: the controller gives back what it changed, then the game leaves for the carousel.</summary>
    public static SceneObject HomeButton(QarvLikelingsGameController controller)
    {
        var exit = new LikelingsExitView();
        var button = new QarvLikelingsExitButton { controller = controller, exit = exit };
        var home = Buttons.Home(button.ExitGame).With(exit).With(button);
        button.button = home.Require<Button>();
        return home;
    }
}
