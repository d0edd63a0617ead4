/*
 * Builds the panel for the CompleteScreen state. Make creates the toy and hands it to the
 * controller, lays out the stage, and adds QarvMBCompleteScreen, which runs the celebration when
 * the panel is entered. The replay button fires Next, which GestraFlow turns into a move back to
 * the Game state.
 */
using Orvo.App.Games.Framework.Rewards;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>Twelve rounds done: the cast cheers on the stage under confetti, the first time a new toy comes out, and round again.</summary>
public static class CompletePanel
{
    public const string PlayAgainButton = "PlayAgain";
    public static readonly Picture Toy = new("kit/bits", "rocking-horse");

    public static SceneObject Make(GestrasGameController controller, MBExitButtonView exit)
    {
        var panel = new QarvMBCanvasGroup(QarvMBStates.CompleteScreen);
        // The two lambdas read and write the makeBelieve flag, which ties this toy to that one
        // flag.
        var toy = FirstTimeToy.Make(Toy, "A new toy!", d => d.makeBelieve, (d, v) => d.makeBelieve = v).Localized("games_new_toy").At(Anchor.Centre, y: -10f).Scaled(0.66f);
        // QarvMBCompleteScreen finds the toy only through this property; left null, the
        // celebration would run without offering it.
        controller.ToyUnlocked = toy;
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.PuppetStage),
            Characters.GorrelBixel(0.75f).At(Anchor.BottomLeft, x: 170f, y: 40f),
            Characters.ZeffZeff(0.7f).At(Anchor.BottomRight, x: -330f, y: 40f),
            Confetti.Make(),
            toy,
            SpeechBubble.Make("Cheer", "Twelve turns! Bravo!", 640f, 116f).Localized("mb_complete").At(Anchor.Top, y: -32f),
            Progress.StarCount("Stars", QarvMBGameCycle.RoundsPerGame, QarvMBGameCycle.RoundsPerGame).At(Anchor.TopRight, -Sizes.EdgeMargin, -40f),
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            Buttons.Home(exit.ExitGame).Named("Leave").With(exit));
        // Goes on the panel's own object because it looks there for its QarvMBCanvasGroup and
        // among the children for the characters to cheer.
        content.Add(new QarvMBCompleteScreen { controller = controller });
        content.Add(new StopTrackingRoundDurationOnOrvoCanvasGroupEnter(panel));
        return content;
    }
}
