/*
 * Starts a turn whenever the panel raises its enter event, which this component listens to from
 * creation until it is destroyed. CanvasGroupIsActive readies the timer, then StartTurn picks or
 * reuses the equipment, sets activity tracking for both players, shows the piece and reports its
 * use. The chosen piece is kept on the view, while the pile it is drawn from is kept here.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// One player's turn: player A's turn draws the next piece of the chosen equipment (every piece once before
/// any comes again), player B's runs to the same one; the turn's end fills the leg's gauge a sixth, and the
/// sixth turn of a leg brings the train in.
/// </summary>
public sealed partial class TurnHandler(StafettaCanvasGroup panel) : Component
{
    public const string EquipmentKeyPrefix = "sr_equipment_use_";
    public const string DoubleDashTrigger = "DoubleDash";

    /// <summary>
    /// Has no usable default: it must be set before the panel is entered, as must the timer, the
    /// gauge and the timer text.
    /// </summary>
    public StafettaGameView view { get; set; } = null!;
    public TurnTimer turnTimer { get; set; } = null!;
    public Text[] instructionsText { get; set; } = [];
    public Image[] equipmentIcon { get; set; } = [];
    public SplodgeFill splodgeFill { get; set; } = null!;
    public Text timerText { get; set; } = null!;
    public Action<bool>? holdLabel { get; set; }
    public bool PlayerB { get; set; }
    public bool allowInput { get; set; } = true;
    /// <summary>
    /// The pieces not yet drawn. It carries over from turn to turn and is refilled only when empty.
    /// </summary>
    public List<OrvoEquipment> availableEquipment { get; set; } = [];
    public OrvoLocalizedServiceView? localizedServiceView { get; set; }

    /// <summary>
    /// Stored on the view rather than here, so a player B handler on the same view reads the piece
    /// that player A's drew.
    /// </summary>
    public OrvoEquipment? currentEquipment
    {
        get => view.CurrentEquipment;
        set => view.CurrentEquipment = value;
    }

    public StafettaCanvasGroup Panel => panel;

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += CanvasGroupIsActive;

    protected override void OnDestroyed() => panel.onCanvasGroupEnterSuscribers -= CanvasGroupIsActive;

    public void CanvasGroupIsActive()
    {
        localizedServiceView ??= Object.Get<OrvoLocalizedServiceView>();
        // Shortens the turn as well as clearing the count, so it must run once per turn: with the
        // timer's defaults the first call turns 23 seconds into 21, and the sixth reaches 11.
        turnTimer.ResetTimer();
        turnTimer.Enter(timerText, holdLabel);
        StartTurn();
    }

    void StartTurn()
    {
        // The flag decides who draws, while the panel's state below decides who is tracked as
        // running, so the two must agree.
        if (!PlayerB)
            ChooseRandomEquipment();
        view.updateTimers = true;
        var controller = view.controller;
        var playerA = panel.currentStateEnum == StafettaGameStates.PlayerATurn;
        string player;
        if (playerA)
        {
            // The running player is tracked as vigorous and the waiting one as moderate; both are
            // set each turn because the roles swap.
            controller.TrackVigorousActivity(true, QarvStafettaGameController.PLAYER_A);
            controller.TrackModerateActivity(true, QarvStafettaGameController.PLAYER_B);
            player = QarvStafettaGameController.PLAYER_A;
        }
        else
        {
            controller.TrackModerateActivity(true, QarvStafettaGameController.PLAYER_A);
            controller.TrackVigorousActivity(true, QarvStafettaGameController.PLAYER_B);
            player = QarvStafettaGameController.PLAYER_B;
        }
        ShowEquipment();
        // With no equipment selected there is no piece, so the turn still runs but no event is
        // sent.
        if (currentEquipment is { } piece)
            controller.SendQarvStafettaEquipmentUsedEvent(player, piece.EquipmentType);
    }

    public void ChooseRandomEquipment() => currentEquipment = GetRandomWithoutReplacementEquipment();

    /// <summary>Both instruction texts and both icons show the turn's piece.</summary>
    void ShowEquipment()
    {
        if (currentEquipment is not { } piece)
            return;
        var baseName = piece.BaseEquipmentType.ToString();
        // The translated text may hold {0} for the base name. Without a translation the base name
        // itself is the format and shows unchanged.
        var words = string.Format(System.Globalization.CultureInfo.InvariantCulture, localizedServiceView?.GetLocalizedText(EquipmentKeyPrefix + baseName) ?? baseName, baseName);
        foreach (var text in instructionsText)
            text.Value = words.ToUpperInvariant();
        // Icons go by the exact type, though the words use the base type; a type missing from the
        // view's table gets the kit's icon.
        foreach (var icon in equipmentIcon)
            icon.Picture = view.dic_equipmentIcon.GetValueOrDefault(piece.EquipmentType, Kit.Equipment.EquipmentArt.Icon(piece.EquipmentType));
    }

    /// <summary>The next piece from the pile; an empty pile is filled again from the visit's choice.</summary>
    public OrvoEquipment? GetRandomWithoutReplacementEquipment()
    {
        // The spread makes a new list, so removing pieces below leaves the view's selection whole.
        if (availableEquipment.Count == 0)
            availableEquipment = [.. view.SelectedEquipment];
        if (availableEquipment.Count == 0)
            return null;
        var index = Runtime.Random.Next(availableEquipment.Count);
        var piece = availableEquipment[index];
        // Removal prevents repeats within a pile: three different pieces last three draws. The
        // fourth refills the pile and may repeat the third.
        availableEquipment.RemoveAt(index);
        return piece;
    }
}
