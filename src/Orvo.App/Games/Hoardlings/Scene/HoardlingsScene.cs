/*
 * Assembles the whole scene: it creates the view, audio, controller and stage, builds the panels
 * around them, and passes everything to GameScene.Make with the state graph from HoardlingsFlow.
 * The objects refer to each other, so the order matters: the controller must exist before the
 * stage and panels, and the physics world before the event panels that add balls to it. References
 * that depend on the finished screen, such as the canvas, are filled in once GameScene.Make has
 * returned.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hoardlings.Orvlets;
using Orvo.App.Games.Hoardlings.Screens;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Physics.TwoD;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>
/// The "Hoardlings" scene: the chick-care game in the hatchery, from its start tray to the goodnight at the end,
/// with the Nibbetkins' rooms. Its root is named for the "Game" state that opens it, as every game's is.
/// </summary>
public static class HoardlingsScene
{
    public const string Name = "Hoardlings";
    /// <summary>
    /// Half of a 1136 by 640 layout, used to place the walls of the ball world.
    /// </summary>
    const float HalfWidth = 568f, HalfHeight = 320f;

    public static SceneObject Build()
    {
        var view = new QarvHoardlingsGameView();
        var audio = new QarvHoardlingsAudioServices();
        var controller = new HoardlingsGameController { view = view, audioServices = audio, specialOrvletSpriteMaterials = [Orvo.Engine.Drawing.Colour.White] };
        // The view and the controller each hold the other, so this second link can only be set
        // once both exist.
        view.controller = controller;
        var stage = StagePiece.Make(controller);
        controller.baseOrvlet = stage;
        var exitView = new HoardlingsExitView();
        var exit = new QarvHoardlingsExitButton { controller = controller, onExit = exitView.ExitGame };
        var physics = Physics();
        var bar = Bar(controller);
        // These three panels are kept in variables because the controller needs their canvas
        // groups at the end of Build.
        var reset = RoundPanels.Reset();
        var end = RoundPanels.End(controller, exit);
        var collect = RoundPanels.Collect(controller);
        var root = GameScene.Make<QarvHoardlingsGameContext>(OrvoScene.Game, view, HoardlingsFlow.Build(), [audio, controller],
            [
                OpeningPanels.Start(controller, stage.Require<NibbetkinBase>(), exit),
                OpeningPanels.Introduction(controller),
                OpeningPanels.HowTo(controller),
                OpeningPanels.GetReady(controller),
                RoundPanels.SelectEquipment(controller),
                RoundPanels.DropOrvlet(controller, stage),
                RoundPanels.DropAnimation(controller, stage),
                RoundPanels.Events(),
                .. EventPanels.All(controller, stage, physics),
                RoundPanels.Scanner(controller),
                collect,
                RoundPanels.MoveToRoom(controller, stage),
                reset,
                RoundPanels.Fact(controller),
                end,
                RoomPanel.Make(controller, stage),
                stage,
                bar,
                Ui("Exit").With(exitView),
            ]);
        root.AddChild(physics);
        // The screen object exists only after GameScene.Make has run. The null-forgiving mark
        // checks nothing, so a missing screen would surface as a null reference just below.
        var screen = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        view.canvas = screen;
        // Inactive objects are searched too, so the how-to panel is found even if it is hidden at
        // this point.
        screen.GetInChildren<HoardlingsHowToPlay>(includeInactive: true)!.canvasScaler = screen.Get<Canvas>();
        (controller.ResetCanvasGroup, controller.GameEndCanvasGroup, controller.CollectOrvletCanvasGroup) =
            (reset.Require<QarvHoardlingsCanvasGroup>(), end.Require<QarvHoardlingsCanvasGroup>(), collect.Require<QarvHoardlingsCanvasGroup>());
        return root;
    }

    /// <summary>The bar of this game's orvlets, along the bottom of every round.</summary>
    static SceneObject Bar(HoardlingsGameController controller)
    {
        // The stars fill the way the words read: from the right while the app speaks Hebrew.
        var bar = Ui("OrvletBar", Shapes.Slab("Face", Palette.Cream.WithAlpha(0.85f), 28f).Filling()).At(Anchor.Bottom, y: 20f).Sized(420f, 60f)
            .With(new Shell.MenuWidgets.RightToLeftMirror());
        var icons = new List<Image>();
        // There is one star fewer than the number needed to win. With a count of 6, five stars
        // stand at 50, 130, 210, 290 and 370, the last one 50 short of the bar's 420 width; a
        // higher count needs a wider bar or a smaller step.
        for (var i = 0; i < controller.orvletsCollectedToWin - 1; i++)
        {
            var icon = Shapes.Icon("star", Palette.Ink.WithAlpha(0.18f), 44f).Named($"Orvlet-{i}").At(Anchor.Left, x: 50f + (i * 80f));
            icons.Add(icon.Require<Image>());
            bar.AddChild(icon);
        }
        // The deactivated colour repeats the tint the stars are created with, so a star that has
        // been reset looks like one not yet earned. Change both together.
        var orvlets = new OrvletBar { controller = controller, iconSpriteRenderers = [.. icons], deactivatedColor = Palette.Ink.WithAlpha(0.18f) };
        controller.orvletBar = orvlets;
        bar.Add(orvlets);
        // This image is invisible and ignores raycasts, so it doesn't take taps meant for what
        // lies beneath the bar.
        bar.Add(new Image { Colour = Orvo.Engine.Drawing.Colour.Clear, RaycastTarget = false });
        bar.Add(new BarShownInRounds { controller = controller });
        return bar;
    }

    /// <summary>The walls of the ball games' 2D world, the size of the screen's design.</summary>
    static SceneObject Physics()
    {
        var world = new SceneObject("Physics");
        var o = EventPanels.WorldOrigin;
        var walls = new SceneObject("Walls");
        // The fifth point repeats the first to close the loop, since an edge collider joins only
        // consecutive points. The floor is raised by 40, to -280, and every point is offset by
        // WorldOrigin so that the walls surround the balls, which use the same offset.
        walls.Add(new EdgeCollider2D { Points = [o + new Vector2(-HalfWidth, -HalfHeight + 40f), o + new Vector2(HalfWidth, -HalfHeight + 40f), o + new Vector2(HalfWidth, HalfHeight), o + new Vector2(-HalfWidth, HalfHeight), o + new Vector2(-HalfWidth, -HalfHeight + 40f)] });
        world.AddChild(walls);
        return world;
    }
}
