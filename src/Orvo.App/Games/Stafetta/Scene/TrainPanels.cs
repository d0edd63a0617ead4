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

/// <summary>The panels over the railway: a Wobblekin boards after each leg, and the end of the game with its score.</summary>
public static class TrainPanels
{
    public const string NextLegButton = "NextLeg";
    public const string PlayAgainButton = "PlayAgain";
    public const string LegsCount = "Legs";
    public const string PenaltySeconds = "PenaltySeconds";
    public static readonly Picture Toy = new("kit/bits", "rocking-horse");

    public static SceneObject Intermission(StafettaGameView view, SceneObject[] carts)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Intermission);
        var logic = new Stafetta.Intermission(panel) { view = view, trainCarts = carts };
        var bubble = SpeechBubble.Make("OnBoard", "", 640f, 110f);
        var content = GameScene.Panel(panel,
            bubble.At(Anchor.Top, y: -30f),
            Buttons.Round(NextLegButton, "next", Palette.GoDeep, logic.ButtonNextPressed, sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin + 300f).With(new Pulse()));
        logic.txtOnBoard = bubble.GetInChildren<Text>()!;
        content.Add(new OrvoLocalizedServiceView());
        logic.localizedServiceView = content.Get<OrvoLocalizedServiceView>();
        content.Add(logic);
        return content;
    }

    public static SceneObject GameEnd(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.GameEnd);
        var toy = FirstTimeToy.Make(Toy, "A new toy!", d => d.splodgerun, (d, v) => d.splodgerun = v).Localized("games_new_toy").At(Anchor.Centre, y: 110f).Scaled(0.5f);
        view.ToyUnlock = toy.Require<FirstTimeToy>();
        var legs = Shapes.Words(LegsCount, "0", TextStyles.Headline).Sized(120f, 70f);
        var penalty = Shapes.Words(PenaltySeconds, "0", TextStyles.Title).Sized(120f, 60f);
        var score = Shapes.Slab("Score", Palette.Cream.WithAlpha(0.92f), 30f,
            false).At(Anchor.TopLeft, x: 150f, y: -30f).Sized(300f, 180f).With(
            Shapes.Icon("trophy", Palette.Sun, 90f).At(Anchor.Left, x: 20f, y: 30f),
            legs.At(Anchor.Right, x: -40f, y: 30f),
            Shapes.Icon("clock", Palette.Coral, 54f).At(Anchor.Left, x: 38f, y: -52f),
            penalty.At(Anchor.Right, x: -40f, y: -52f));
        var content = GameScene.Panel(panel,
            Confetti.Make(),
            SpeechBubble.Make("Cheer", "All aboard! You did it!", 560f, 110f).Localized("sr_game_end").At(Anchor.Top, x: 140f, y: -30f),
            score,
            toy,
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin + 300f).With(new Pulse()),
            RacePanels.Home());
        content.Add(new StafettaGameEnd(panel) { view = view, legs = legs.Require<Text>(), penalty = penalty.Require<Text>() });
        content.Add(new StopTrackingRoundDurationOnOrvoCanvasGroupEnter(panel));
        return content;
    }
}
