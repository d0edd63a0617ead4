/*
 * Builds two panels that leave the railway in view, having no backdrop or board of their own.
 * Intermission comes after a leg, and its button goes through the logic object, since StafettaFlow
 * has three ways on from there: the tile game, the next leg or the end of the game. GameEnd is
 * reached from a won game or a missed dash, and its button simply sets Next, which leads to the
 * score.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Rewards;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>The panels over the railway: a Wobblekin boards after each leg, and the train's cheer at the end of the game.</summary>
public static class TrainPanels
{
    public const string NextLegButton = "NextLeg";
    public const string ToScoreButton = "ToScore";
    public static readonly Picture Toy = new("kit/bits", "rocking-horse");

    public static SceneObject Intermission(StafettaGameView view, SceneObject[] carts)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Intermission);
        // The logic is made before the panel because the button needs its handler; the carts must
        // be the ones Train.Make returned, as those are the ones on screen.
        var logic = new Stafetta.Intermission(panel) { view = view, trainCarts = carts };
        var bubble = SpeechBubble.Make("OnBoard", "", 640f, 110f);
        // The extra 300 lifts the button over the engine, whose top is at 70 + 216 = 286 before
        // the stage is framed.
        var content = GameScene.Panel(panel,
            bubble.At(Anchor.Top, y: -30f),
            Buttons.Round(NextLegButton, "next", Palette.GoDeep, logic.ButtonNextPressed, sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin + 300f).With(new Pulse()),
            RacePanels.Home());
        logic.txtOnBoard = bubble.GetInChildren<Text>()!;
        content.Add(new OrvoLocalizedServiceView());
        logic.localizedServiceView = content.Get<OrvoLocalizedServiceView>();
        // Added last, once its text and its localized service view are set.
        content.Add(logic);
        return content;
    }

    /// <summary>The train's cheer at the end, won or lost: the Wobblekins who boarded, and the first time a new toy.</summary>
    public static SceneObject GameEnd(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.GameEnd);
        // The two lambdas read and write the flag for this toy, so both must name the same member.
        var toy = FirstTimeToy.Make(Toy, "A new toy!", d => d.splodgerun, (d, v) => d.splodgerun = v).Localized("games_new_toy").At(Anchor.Top, x: 292f, y: -10f).Scaled(0.5f);
        view.ToyUnlock = toy.Require<FirstTimeToy>();
        // A press does nothing while the panel has no animator.
        var content = GameScene.Panel(panel,
            Confetti.Make(),
            SpeechBubble.Make("Cheer", "What a race!", 480f, 110f).Localized("sr_game_end").At(Anchor.Top, x: -170f, y: -30f),
            toy,
            Buttons.Round(ToScoreButton, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin + 300f).With(new Pulse()),
            RacePanels.Home());
        content.Add(new StafettaGameEnd(panel) { view = view });
        content.Add(new StopTrackingRoundDurationOnOrvoCanvasGroupEnter(panel));
        return content;
    }
}
