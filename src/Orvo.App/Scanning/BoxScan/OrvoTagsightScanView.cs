using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoCore.OrvoTagsight;
using OrvoFramework.BaseFramework;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The tag sight: the prompt, the box that comes to the right tag, and what it lets out. The scan ends by Skip,
/// or as a success when the unlockable's moment is over; either way once, after a short wait that lets the
/// closing transition cover the screen, with the shared completion and the menu's "Next".
/// </summary>
public sealed class OrvoTagsightScanView : SceneMenuStateView
{
    public const string SkipButton = ScanScreen.SkipButton, TapArea = ScanScreen.TapArea;
    public const float FinishWait = 0.7f;
    public static readonly string[] Breaks = ["sfx_woodcrackA", "sfx_woodcrackB", "sfx_cratebreak", "sfx_reveal"];

    TransitionSettings? transitionSettings;
    SceneObject? tagUnlockObject;

    public SetMenuStateTriggerSignal? setMenuStateTriggerSignal { get; set; }
    public TransitionStartSignal? TransitionStartSignal { get; set; }
    public TagScanCompletedSignal? TagScanCompletedSignal { get; set; }
    public OrvoAnimator? MenuAnimator { get; set; }
    public AudioServices? Audio { get; set; }
    public ScanEnding? Ending { get; set; }
    public NormalScannerCanvas normalScannerCanvas { get; set; } = null!;
    public OrvoBox orvoBox { get; set; } = null!;
    public SceneObject? tagsightCameraTarget { get; set; }
    public SceneObject? instantiatedTagUnlockObject { get; private set; }
    public TagUnlockable? tagUnlockableData { get; private set; }

    /// <summary>Butterfly mode opens the box at once on the right tag.</summary>
    public bool isButterfly { get; set; }

    public bool IsButterfly => isButterfly;

    public void PlayBreak(int number)
    {
        if (number >= 0 && number < Breaks.Length)
            Audio?.PlaySFX(Breaks[number], 1, 1);
    }

    public void PlaySound(string name) => Audio?.PlaySFX(name, 1, 1);

    /// <summary>Takes the unlockable the box will let out, and the closing transition it brings.</summary>
    public void SetupUnlock(SceneObject? unlockObject)
    {
        tagUnlockObject = unlockObject;
        if (unlockObject is null)
            return;
        instantiatedTagUnlockObject = unlockObject;
        tagUnlockableData = unlockObject.Get<TagUnlockable>();
        if (tagUnlockableData is { } unlockable)
        {
            transitionSettings = unlockable.transitionProfile is { } profile ? new TransitionSettings(profile, unlockable.finishTransitionOnSceneLoad) : null;
            (unlockable.CamTarget, unlockable.tagsightScanView) = (tagsightCameraTarget, this);
        }
        isButterfly = false;
        normalScannerCanvas.IsNotButterfly();
    }

    public void BoxOpened()
    {
        if (tagUnlockableData is null)
            return;
        normalScannerCanvas.SetTrigger(NormalScannerCanvas.Freed);
        tagUnlockableData.ObjectUnlocked();
    }

    public void HideARScanView() => normalScannerCanvas.DisableUI();

    public void ScreenTapped() => orvoBox.Tapped();

    public void Skip() => End();

    public void ScanSuccessfull() => End();

    void End()
    {
        if (Ending?.TryEnd() == false)
            return;
        if (transitionSettings is { transitionProfile: not null })
            TransitionStartSignal?.Dispatch(transitionSettings);
        StartRoutine(Finish());
    }

    IEnumerator<Wait?> Finish()
    {
        MenuAnimator?.ResetTrigger(MenuStateTrigger.Scan);
        yield return Wait.Seconds(FinishWait);
        TagScanCompletedSignal?.Dispatch();
        setMenuStateTriggerSignal?.Dispatch(MenuStateTrigger.Next);
    }
}
