using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>
/// The reward-box scan: it names the colour to find with its printed tag beside it; when that tag is seen the
/// prompt gives way to "tap the box", every tap on the screen goes to the box, and Skip ends the scan at once.
/// Whether by the box or by Skip, the scan ends once.
/// </summary>
public sealed class ARScanView : SceneMenuStateView
{
    public const string SkipButton = ScanScreen.SkipButton, TapArea = ScanScreen.TapArea;
    public const float SwapSeconds = 1.5f;
    const float GoneBy = 0.4f;

    public float CompleteWaitTime { get; set; } = 1f;
    public IReadOnlyList<ARTagInfo> TagInfos { get; set; } = ARTagInfo.All;
    public SceneObject textTapToBreak { get; set; } = null!;
    public SceneObject Spinner { get; set; } = null!;
    public SceneObject CheckMark { get; set; } = null!;
    public OrvoBox orvoBox { get; set; } = null!;
    public CanvasGroup canvasGroup_Scan { get; set; } = null!;
    public CanvasGroup canvasGroup_Break { get; set; } = null!;

    /// <summary>The colour card with the prompt's text, hidden until a colour has been drawn.</summary>
    public ColourCard colourCard { get; set; } = null!;

    public Text textTag => colourCard.Words;

    public OrvoCore.Localization? LocalizationService { get; set; }
    public SetMenuStateTriggerSignal? setMenuStateTriggerSignal { get; set; }
    public TagScanCompletedSignal? tagScanCompletedSignal { get; set; }
    public ScanEnding? Ending { get; set; }
    public AudioServices? Audio { get; set; }

    /// <summary>The colour shown, once one is.</summary>
    public OrvoTagType? Shown { get; private set; }

    public void SetupTag(OrvoTagType TagType)
    {
        if (TagInfos.FirstOrDefault(info => info.TagType == TagType) is not { } info)
            return;
        Shown = TagType;
        colourCard.Show(TagType, LocalizationService?.GetText(info.TagTextKey) ?? info.TagTextKey);
    }

    public IEnumerator<Wait?> SwapText()
    {
        CheckMark.SetActive(true);
        Spinner.SetActive(false);
        canvasGroup_Scan.EnableInteraction(false);
        // The prompt goes before the next one comes, so their words never show through each other.
        for (var time = 0f; time < SwapSeconds; time += Runtime.Time.Delta)
        {
            var progress = time / SwapSeconds;
            canvasGroup_Scan.Alpha = Math.Clamp(1 - progress / GoneBy, 0, 1);
            canvasGroup_Break.Alpha = Math.Clamp((progress - GoneBy) / (1 - GoneBy), 0, 1);
            yield return Wait.Frame;
        }
        (canvasGroup_Scan.Alpha, canvasGroup_Break.Alpha) = (0, 1);
    }

    public void SwapTapText() => StartRoutine(SwapText());

    public void ScreenTapped() => orvoBox.BoxWasTouched();

    /// <summary>Ends the scan at once, unless it has already ended.</summary>
    public void Skip()
    {
        if (Ending?.TryEnd() == false)
            return;
        tagScanCompletedSignal?.Dispatch();
        setMenuStateTriggerSignal?.Dispatch(MenuStateTrigger.Next);
    }

    public void CompleteScan(Action onComplete) => StartRoutine(Completing(onComplete));

    IEnumerator<Wait?> Completing(Action onComplete)
    {
        yield return Wait.Seconds(CompleteWaitTime);
        onComplete();
    }

    protected override void OnDestroyed()
    {
    }
}
