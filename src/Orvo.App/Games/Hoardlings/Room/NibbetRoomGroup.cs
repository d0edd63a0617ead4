/*
 * Runs a visit to one Nibbetkin's room. Entering the panel picks the model and refreshes the bars
 * and toys; StartEvent spends a resource and sends the state machine off to the event. When the
 * panel is entered again, onRoomEvent shows that an event was played, and GainExperience awards
 * its point. The model is the very object held in the saved record, so a change made here goes out
 * with the next save.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Room;

/// <summary>
/// A Nibbetkin's room: its care resources and experience, and the toys its level has brought. Each care event
/// started here costs a resource and, once played, earns a point; every three points raise the level.
/// </summary>
public sealed class NibbetRoomGroup() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.NibbetRoom)
{
    public const string EnabledFlag = "Enabled", Enable = "Enable";
    const float LevelUpWait = 2f;

    NibbetkinModel? currentModel;
    /// <summary>
    /// Set when an event starts and cleared on the next entry, so each event pays once and a plain
    /// entry earns nothing.
    /// </summary>
    bool onRoomEvent;

    public HoardlingsGameController controller { get; set; } = null!;

    public NibbetkinBase nibbetkinBase { get; set; } = null!;

    public NibbetRoomResourceBar resourceBar { get; set; } = null!;

    public NibbetRoomLevelBar nibbetRoomLevelBar { get; set; } = null!;

    public Animator? notEnoughResourcesAnimator { get; set; }

    public Animator? levelUpAnimator { get; set; }

    public SceneObject? rattleObject { get; set; }

    public SceneObject? teddyBearObject { get; set; }

    public int experienceToLevelUp { get; } = 3;

    public NibbetkinModel? Visited => currentModel;

    public override void CanvasGroupIsActive()
    {
        onCanvasGroupEnterSuscribers?.Invoke();
        controller.TrackLightActivity(false, "");
        gameStateAnimator?.SetBool(HoardlingsGameController.InRoom, true);
        // A selected Nibbetkin comes first; at -1, the value ExitRoom leaves, the last captured
        // one is visited instead. An index outside the array ends the entry before the bars and
        // toys are touched.
        var index = controller.roomNibbetSelectedIndex >= 0 ? controller.roomNibbetSelectedIndex : controller.roomNibbetLastCapturedIndex;
        var models = controller.hoardlingsGameModel.nibbetkinModels;
        if (models is null || index < 0 || index >= models.Length)
            return;
        currentModel = models[index];
        nibbetRoomLevelBar.SetExperience(currentModel.experience, experienceToLevelUp, skipLerp: true);
        resourceBar.SetResources(currentModel.resources);
        Toys();
        if (!onRoomEvent)
            return;
        onRoomEvent = false;
        GainExperience();
    }

    public void StartEvent(int eventIndex)
    {
        if (currentModel is null)
            return;
        if (currentModel.resources <= 0)
        {
            notEnoughResourcesAnimator?.SetBool(EnabledFlag, true);
            return;
        }
        onRoomEvent = true;
        currentModel.resources--;
        resourceBar.SetResources(currentModel.resources);
        // Saved before the event plays, so leaving halfway does not give the resource back.
        controller.DataService.Save();
        // The number goes in before the trigger, so that it is already there when Next is acted
        // on.
        gameStateAnimator?.SetInteger(HoardlingsGameController.EventType, eventIndex);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void CloseNotEnoughResourcesAnimator() => notEnoughResourcesAnimator?.SetBool(EnabledFlag, false);

    public void ExitRoom()
    {
        HideToys();
        nibbetkinBase.ShowMat(false);
        controller.roomNibbetSelectedIndex = -1;
        gameStateAnimator?.SetBool(HoardlingsGameController.InRoom, false);
        gameStateAnimator?.SetTrigger(GameTriggers.Previous);
    }

    /// <summary>One more point; three, or more from an older record, raise the level.</summary>
    void GainExperience()
    {
        currentModel!.experience++;
        nibbetRoomLevelBar.SetExperience(currentModel.experience, experienceToLevelUp, skipLerp: false);
        if (currentModel.experience >= experienceToLevelUp)
            StartRoutine(LevelUp(currentModel));
    }

    /// <summary>
    /// The wait lets the bar glide to full before it is emptied. The model comes in as a parameter
    /// so that the level goes to the Nibbetkin that earned it, whatever currentModel holds by then.
    /// Points beyond three are dropped, not carried over.
    /// </summary>
    IEnumerator<Wait?> LevelUp(NibbetkinModel model)
    {
        yield return Wait.Seconds(LevelUpWait);
        levelUpAnimator?.SetTrigger(Enable);
        model.experience = 0;
        model.level++;
        nibbetRoomLevelBar.SetExperience(0, experienceToLevelUp, skipLerp: false);
        controller.DataService.Save();
        Toys();
    }

    /// <summary>
    /// Hides everything first, then shows by level: none at 1, the rattle at 2, both from 3 on.
    /// Without a model both comparisons are false and the toys stay hidden.
    /// </summary>
    void Toys()
    {
        HideToys();
        rattleObject?.SetActive(currentModel?.level > 1);
        teddyBearObject?.SetActive(currentModel?.level > 2);
    }

    void HideToys()
    {
        rattleObject?.SetActive(false);
        teddyBearObject?.SetActive(false);
        nibbetkinBase.DisableDecorativeElements();
    }
}
