/*
 * Prepares the start panel and leads from it into a Nibbetkin's room. Activation hides the stage
 * and rebuilds the tray from the saved indices, and choosing a Nibbetkin brings the stage back.
 * The tray's open state lives in its animator, not in a field here.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>
/// The start panel: the hatchery with the tray of Nibbetkins met so far. A met one's button opens its room; the
/// others wait behind a question mark.
/// </summary>
public sealed class StartGroup() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.Start)
{
    public const string StartSound = "GB_Start", TrayOpen = "Enabled";

    public Animator? nibbetRoomTrayAnimator { get; set; }

    public NibbetkinBase nibbetkinBase { get; set; } = null!;

    public HoardlingsGameController controller { get; set; } = null!;

    public SceneObject? BGButton { get; set; }

    public Button[] trayButtons { get; set; } = [];

    public SceneObject[] questionMarks { get; set; } = [];

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.PlaySFX(StartSound);
        nibbetkinBase.Object.SetActive(false);
        BGButton?.SetActive(false);
        EnableTrayButtons();
    }

    public void EnableTrayButtons()
    {
        // Everything is locked first, so only saved indices end up open; a null list leaves all of
        // them locked.
        foreach (var mark in questionMarks)
            mark.SetActive(true);
        foreach (var button in trayButtons)
            button.Interactable = false;
        foreach (var index in controller.hoardlingsGameModel.savedNibbets ?? [])
        {
            // Skips saved indices that have no button: with 8 buttons, 8 and -1 are passed over.
            // The marks use the same index, so both arrays must keep the same order and length.
            if (index < 0 || index >= trayButtons.Length)
                continue;
            trayButtons[index].Interactable = true;
            questionMarks[index].SetActive(false);
        }
    }

    public void SwitchTray()
    {
        if (nibbetRoomTrayAnimator is null)
            return;
        var open = !nibbetRoomTrayAnimator.GetBool(TrayOpen);
        nibbetRoomTrayAnimator.SetBool(TrayOpen, open);
        BGButton?.SetActive(open);
    }

    public void ChooseNibbet(int index)
    {
        gameStateAnimator?.SetTrigger(HoardlingsGameController.NibbetRoom);
        controller.roomNibbetSelectedIndex = index;
        // Undoes the hiding done when this panel became active.
        nibbetkinBase.Object.SetActive(true);
    }
}
