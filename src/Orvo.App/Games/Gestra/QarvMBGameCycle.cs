using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra;

/// <summary>
/// One round of the mime game. The child is sent to a piece of equipment; the grown-up's button reveals the
/// secret thing to act out there, with its sound; the got-it button starts the next round. After every
/// twelfth round the star bar drops and the game moves to its complete screen.
/// </summary>
public sealed partial class QarvMBGameCycle : Component
{
    public const int RoundsPerGame = 12;
    public const float DropSeconds = 3.5f;
    public const string ChildKey = "mb_child_action";
    public const string ParentKey = "mb_parents_action";
    public const string EquipmentKeyPrefix = "common_long_equipment_";

    public GameManager GameManager { get; set; } = null!;

    public QarvMBGameView QarvMBGameView { get; set; } = null!;

    public Animator animator => Object.Require<Animator>();

    public Image equipmentIcon { get; set; } = null!;

    public SceneObject questionMark { get; set; } = null!;

    public Text equipmentText { get; set; } = null!;

    public Text parentText { get; set; } = null!;

    public Text? roundText { get; set; }

    public Animator GameFlowAnimator => QarvMBGameView.animator;

    public SceneObject progressionBar { get; set; } = null!;

    public Animator progressionAnim => progressionBar.Require<Animator>();

    public Image[] progression { get; set; } = [];

    public Colour progressionOn { get; set; }

    public Colour progressionOff { get; set; }

    public OrvoEquipmentType type { get; private set; }

    OrvoLocalizedServiceView Texts => Object.Require<OrvoLocalizedServiceView>();

    GestrasGameController Controller => GameManager.controller;

    protected override void OnCreated() => Object.Require<QarvMBCanvasGroup>().onCanvasGroupEnterSuscribers += Setup;

    /// <summary>The child's turn: which piece to go to, said in the bubble, with the stars so far.</summary>
    public void Setup()
    {
        type = GameManager.CurrentEquipment.EquipmentType;
        Controller.SendEquipmentUsedEvent(type, [type.ToString()]);
        if (GameManager.equipments.LastOrDefault(e => e.OrvoEquipmentType == type) is { } icon)
            equipmentIcon.Picture = icon.OrvoEquipmentSprite;
        equipmentText.Value = Prompt(ChildKey, Texts.GetLocalizedText(EquipmentKeyPrefix + type));
        ShowStars(GameManager.totalRounds % RoundsPerGame);
        Controller.TrackVigorousActivity(false, GestrasGameController.FirstPlayer);
    }

    /// <summary>The grown-up's turn: the secret thing is named, counted as a round, and revealed with its sound.</summary>
    public void ToGestras()
    {
        parentText.Value = Prompt(ParentKey, Texts.GetLocalizedText(GameManager.CurrentItem.ItemName));
        GameManager.IncrementRounds();
        GameManager.RevealItem();
        questionMark.SetActive(false);
        animator.SetTrigger("Guess");
        Controller.TrackModerateActivity(false, GestrasGameController.FirstPlayer);
    }

    /// <summary>On to the next round, or, after the twelfth, to the complete screen.</summary>
    public void GotIt()
    {
        var n = GameManager.totalRounds % RoundsPerGame;
        if (n == 0)
        {
            StartRoutine(ExitRoutine());
            return;
        }
        ShowStars(n);
        GameManager.ChangeItem();
        GameManager.ChangeEquipment();
        GameManager.TurnOffAllItem();
        questionMark.SetActive(true);
        Setup();
        animator.SetTrigger("Equipment");
    }

    IEnumerator<Wait?> ExitRoutine()
    {
        ShowStars(RoundsPerGame);
        progressionBar.SetActive(true);
        var group = Object.Get<CanvasGroup>();
        group.EnableInteraction(false);
        progressionAnim.SetTrigger("DropDown");
        yield return Wait.Seconds(DropSeconds);
        progressionBar.SetActive(false);
        group.EnableInteraction(true);
        GameFlowAnimator.SetTrigger("Complete");
    }
}
