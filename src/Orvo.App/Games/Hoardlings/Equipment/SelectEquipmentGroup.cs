using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>
/// Between care events the child is sent to play: two pieces of the playground's equipment, drawn from a bag
/// of the chosen pieces. Picking a side reports it, counts moderate activity, and the choice grows toward
/// that side while the backdrop lifts away; back from playing, light activity counts again.
/// </summary>
public sealed partial class SelectEquipmentGroup() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.SelectEquipment)
{
    public const string EquipmentKeyPrefix = "equipment_", LongKeyPrefix = "long_equipment_", UseKey = "hoardlings_equipment_use";
    public const string MarksShown = "Enabled", Walking = "Walking", Swing = "Swing";
    const float WalkOffSeconds = 1.2f, Lift = 5f, BackSeconds = 2f;

    List<OrvoEquipment>? availableEquipment;

    public HoardlingsGameController controller { get; set; } = null!;

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public SceneObject selectEquipmentGroupRectTransform { get; set; } = null!;

    public CanvasGroup? selectEquipmentUICanvasGroup { get; set; }

    public CanvasGroup? selectEquipmentCanvasGroup { get; set; }

    /// <summary>The button that says the child is back from playing, shown with the chosen side's picture.</summary>
    public CanvasGroup? returnGroup { get; set; }

    public EquipmentSelectThoughtBubble? thoughtBubble { get; set; }

    public SelectEquipmentSide left { get; set; } = new();

    public SelectEquipmentSide right { get; set; } = new();

    public SceneObject? environmentTransform { get; set; }

    /// <summary>The robot companion by the child who is meant; it walks off with the child ("Walking").</summary>
    public Animator? pairtorAnimator { get; set; }

    /// <summary>The question marks over the choice ("Enabled").</summary>
    public Animator? questionMarksAnimator { get; set; }

    /// <summary>The choice group's own animator: its swing pictures sway ("Swing").</summary>
    public Animator? selectEquipmentAnim { get; set; }

    /// <summary>
    /// The swing with a Nibbetkin on it, for each kind of swing, indexed like that swing's own pictures; a kind
    /// without its own keeps the picture shown before.
    /// </summary>
    public IReadOnlyDictionary<OrvoEquipmentType, Picture[]> swingWithNibbet { get; set; } = new Dictionary<OrvoEquipmentType, Picture[]>();

    public float scaleAnimationDuration { get; set; } = 0.5f;

    public float scaleAnimationMagnitude { get; set; } = 1.5f;

    public float fadeOutUIDuration { get; set; } = 0.5f;

    public List<OrvoHLEquipmentIcon> orvoEquipmentIcons { get; set; } = [];

    public bool directionSelected { get; private set; }

    public OrvoEquipmentType leftType { get; private set; }

    public OrvoEquipmentType rightType { get; private set; }

    public bool isAnimating { get; private set; }

    /// <summary>Units of the backdrop's lift: one is this many units of the screen.</summary>
    public float UnitsPerLift { get; set; } = 160f;

    public override void CanvasGroupIsActive()
    {
        questionMarksAnimator?.SetBool(MarksShown, true);
        pairtorAnimator?.SetBool(Walking, false);
        selectEquipmentGroupRectTransform.Rect.Pivot = new Vector2(0.5f, 0.5f);
        selectEquipmentGroupRectTransform.Transform.LocalScale = Vector3.One;
        selectEquipmentUICanvasGroup?.Alpha = 1f;
        selectEquipmentCanvasGroup?.Alpha = 1f;
        selectEquipmentCanvasGroup.EnableInteraction(true);
        returnGroup?.Alpha = 0f;
        returnGroup.EnableInteraction(false);
        foreach (var side in new[] { left, right })
        {
            side.group?.Alpha = 0f;
            side.group.EnableInteraction(false);
            side.kidGroup?.Alpha = 0f;
        }
        isAnimating = false;
        var selected = GameEquipment.Selected(controller.OrvoDeviceSession);
        if (selected.Count < 2)
            SingleSetup(selected);
        else
            TwoChoiceSetup(selected);
    }

    void TwoChoiceSetup(List<OrvoEquipment> selected)
    {
        if (availableEquipment is not { Count: >= 2 })
            availableEquipment = [.. selected];
        var r = Runtime.Random.Next(availableEquipment.Count);
        if (Fill(right, availableEquipment[r]) is not { } rightRecord)
            return;
        rightType = rightRecord.record.type;
        var rightSwing = IsSwing(rightType);
        right.ShowSwing(rightSwing);
        availableEquipment.RemoveAt(r);
        var l = Runtime.Random.Next(availableEquipment.Count);
        if (Fill(left, availableEquipment[l]) is not { } leftRecord)
            return;
        leftType = leftRecord.record.type;
        var leftSwing = IsSwing(leftType);
        left.ShowSwing(leftSwing);
        if (leftSwing || rightSwing)
        {
            selectEquipmentAnim?.SetTrigger(Swing);
            ShowSwingWithNibbet(left, leftType, leftRecord.picture);
            ShowSwingWithNibbet(right, rightType, rightRecord.picture);
            if (leftSwing)
                left.pairtorAnimator?.SetTrigger(Swing);
            if (rightSwing)
                right.pairtorAnimator?.SetTrigger(Swing);
        }
        availableEquipment.RemoveAt(l);
    }

    void ShowSwingWithNibbet(SelectEquipmentSide side, OrvoEquipmentType type, int picture)
    {
        if (side.swingImage is { } image && swingWithNibbet.TryGetValue(type, out var pictures) && picture < pictures.Length)
            image.Picture = pictures[picture];
    }

    void SingleSetup(List<OrvoEquipment> selected)
    {
        availableEquipment = [.. selected];
        var i = Runtime.Random.Next(availableEquipment.Count);
        if (Fill(right, availableEquipment[i]) is not { } record || Fill(left, availableEquipment[i]) is null)
            return;
        leftType = rightType = record.record.type;
        availableEquipment.RemoveAt(i);
    }

    /// <summary>Fills a side from a piece: its icon, a picture drawn from the record's, and its words.</summary>
    (OrvoHLEquipmentIcon record, int picture)? Fill(SelectEquipmentSide side, OrvoEquipment piece)
    {
        var record = orvoEquipmentIcons.Find(r => r.type == piece.EquipmentType);
        if (record is null)
        {
            Runtime.Log.Error(nameof(SelectEquipmentGroup), nameof(Fill), "newIcon is null. " + piece.EquipmentType);
            return null;
        }
        var k = Runtime.Random.Next(record.equipment.Length);
        side.buttonIcon?.Picture = record.icon;
        side.buttonImage?.Picture = record.equipment[k];
        side.buttonSwingImage?.Picture = record.equipment[k];
        side.groupImage?.Picture = record.equipment[k];
        var baseName = OrvoEquipment.GetBaseEquipmentType(record.type).ToString();
        side.bubbleText?.Value = loc.GetLocalizedText(EquipmentKeyPrefix + baseName).ToUpperInvariant();
        side.groupBubbleText?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.GetLocalizedText(UseKey),
            loc.GetLocalizedText(LongKeyPrefix + record.type)).ToUpperInvariant();
        return (record, k);
    }

    /// <summary>A swing with a seat of any kind; the swings are the codes 500 to 502.</summary>
    public static bool IsSwing(OrvoEquipmentType type) => (int)type is >= 500 and <= 502;

    public void AnimateEquipmentChoice(bool direction)
    {
        if (isAnimating)
            return;
        isAnimating = true;
        controller.TrackModerateActivity(false, "");
        controller.SendEquipmentUsedEvent(direction ? rightType : leftType, [leftType.ToString(), rightType.ToString()]);
        directionSelected = direction;
        StartRoutine(Choose(direction));
    }

    public void PlayerIsBack() => controller.TrackLightActivity(false, "");

    /// <summary>Brings the backdrop back down; it runs on the controller, so it goes on after the panel hides.</summary>
    public void ResetEnvironmentPosition()
    {
        if (environmentTransform is { } backdrop)
            controller.StartRoutine(Move(backdrop, backdrop.Rect.AnchoredPosition, backdrop.Rect.AnchoredPosition - new Vector2(0f, Lift * UnitsPerLift), BackSeconds, null));
    }
}
