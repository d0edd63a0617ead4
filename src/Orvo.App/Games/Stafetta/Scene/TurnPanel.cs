/*
 * Builds one turn panel for one player; the scene calls it twice, with the same timer and the same
 * jar gauge, so both turns work on one clock and one jar. The TurnHandler is made first because
 * the done button needs its handler, then it is given the words, icon, count and hold label once
 * they exist, and it joins the panel last. The state alone decides the player, and with that the
 * sides, colours and texts.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// A player's turn in the park: where to run at the top, the shrinking count in the middle, the baton's half
/// to hold on one side and the done button on the other, and the penalty bar; the leg's jar rides over both turns.
/// </summary>
public static class TurnPanel
{
    public const string DoneButton = "TurnDone";
    public const string Countdown = "Seconds";
    public const string HoldPlace = "HoldHere";
    /// <summary>
    /// Player B's pad starts 24 from the left edge and so reaches to 384; player A's is the same
    /// from the right.
    /// </summary>
    const float PadWidth = 360f;
    const float ClockShift = 60f;

    public static SceneObject Make(StafettaGameView view, TurnTimer timer, SplodgeFill gauge, StafettaGameStates state)
    {
        // Any state other than PlayerBTurn is laid out as player A's.
        var playerB = state == StafettaGameStates.PlayerBTurn;
        var panel = new StafettaCanvasGroup(state);
        var handler = new TurnHandler(panel) { view = view, turnTimer = timer, PlayerB = playerB };
        var words = SpeechBubble.Make("Where", "", 620f, 110f);
        var badge = Shapes.Art("Icon", EquipmentArt.Icon(OrvoEquipmentType.slide), new Vector2(120f));
        var seconds = Shapes.Words(Countdown, "", TextStyles.Headline with { Size = 120f }).Sized(220f, 150f);
        var hold = RacePanels.Place(HoldPlace, playerB ? "sr_player_b" : "sr_player_a", playerB ? "Player B" : "Player A", playerB ? "Z" : "M", playerB ? Palette.Sky : Palette.Sun);
        var penalty = Progress.Bar("Penalty", 0f, Palette.Coral, 360f, 30f);
        // The pad and the done button are always on opposite sides: A holds on the right and
        // finishes on the left, B the other way round. Change both conditions together, or one
        // hand has to do both. The park comes first so that it lies behind the rest and hides the
        // railway.
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.Park),
            words.At(Anchor.Top, x: 40f, y: -24f),
            badge.At(Anchor.TopLeft, x: 150f, y: -20f),
            Ui("Clock", Progress.RingOf("Ring", 1f, Palette.Cream.WithAlpha(0.85f), 230f).At(Anchor.Centre), seconds.At(Anchor.Centre)).At(Anchor.Centre, x: -ClockShift, y: 10f).Sized(230f, 230f),
            hold.At(playerB ? Anchor.Left : Anchor.Right, x: playerB ? 24f : -24f, y: -20f).Sized(PadWidth, 300f),
            Buttons.Round(DoneButton, "check", Palette.GoDeep, handler.TurnFinished, sound: UiSounds.Go)
                .At(playerB ? Anchor.BottomRight : Anchor.BottomLeft, playerB ? -Sizes.EdgeMargin : Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            Ui("PenaltyRow", Shapes.Icon("clock", Palette.Coral, 48f).At(Anchor.Left), penalty.At(Anchor.Right)).At(Anchor.Bottom, y: 36f).Sized(420f, 50f).With(new PenaltyBar { view = view })
                .With(new RightToLeftMirror()),
            RacePanels.Home());
        handler.instructionsText = [words.GetInChildren<Text>()!];
        handler.equipmentIcon = [badge.Require<Image>()];
        handler.splodgeFill = gauge;
        handler.timerText = seconds.Require<Text>();
        // The handler gets a callback instead of the pad, so how a held pad looks stays with
        // RacePanels.
        handler.holdLabel = on => RacePanels.Lit(hold, on);
        content.Add(new OrvoLocalizedServiceView());
        content.Add(handler);
        return content;
    }
}
