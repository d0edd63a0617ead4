/*
 * Button presses become the flags that the overlay's coroutine and its caller read. A press fires
 * an animator trigger, then ChoiceMade ends the waiting loop in StartAndWaitForChoice and invokes
 * the onSeen callback given to Setup. Separately, OnFrame swaps the canvas reference size
 * according to the group's alpha, and deactivation puts it back.
 */
namespace Orvo.App.Games.Framework.HowTo;

/// <summary>The three choices, and keeping the scene's layout size while the overlay covers it.</summary>
public sealed partial class HowToTransition
{
    protected override void OnActivated()
    {
        buttonYes.Clicked += YesPressed;
        buttonNo.Clicked += NoPressed;
        buttonDisable.Clicked += DisablePressed;
        // Cleared on activation, since a choiceMade left true from an earlier showing would end
        // the wait at once.
        skipped = false;
        choiceMade = false;
    }

    protected override void OnDeactivated()
    {
        RestoreResolution();
        buttonYes.Clicked -= YesPressed;
        buttonNo.Clicked -= NoPressed;
        buttonDisable.Clicked -= DisablePressed;
    }

    public void YesPressed()
    {
        animator.SetTrigger("zoom");
        ChoiceMade();
    }

    public void NoPressed()
    {
        skipped = true;
        animator.SetTrigger("skip");
        ChoiceMade();
    }

    /// <summary>Switching off clears the game's how-to first, then counts as a skip.</summary>
    public void DisablePressed()
    {
        onDisabledHowTo?.Invoke();
        NoPressed();
    }

    public void ChoiceMade()
    {
        choiceMade = true;
        onSeen?.Invoke();
    }

    protected override void OnFrame()
    {
        if (canvasScalerRef is not { } scaler || canvasGroup is not { } group)
            return;
        if (group.Alpha >= 1f)
        {
            if (scaler.Fitting.Reference == canvasScalerTargetResolution)
                return;
            // Zero means nothing is saved yet; the first size stored is kept, so later fades
            // cannot overwrite it.
            if (canvasScalerOriginalResolution == Vector2.Zero)
                canvasScalerOriginalResolution = scaler.Fitting.Reference;
            scaler.Fitting.Reference = canvasScalerTargetResolution;
            return;
        }
        RestoreResolution();
    }

    void RestoreResolution()
    {
        // Without a saved size there is nothing to restore, so a canvas that was never switched
        // keeps its own.
        if (canvasScalerRef is { } scaler && canvasScalerOriginalResolution != Vector2.Zero && scaler.Fitting.Reference != canvasScalerOriginalResolution)
            scaler.Fitting.Reference = canvasScalerOriginalResolution;
    }
}
