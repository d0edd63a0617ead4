using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>
/// An overlay that names the colour to find on its card and, once the scan is done, swaps its busy wheel for a
/// tick before calling back. It shows the wheel as it starts.
/// </summary>
public sealed class ARScanStartView : BaseObjectMenuStateView
{
    public float CompleteWaitTime { get; set; } = 1f;
    public IReadOnlyList<ARTagInfo> TagInfos { get; set; } = ARTagInfo.All;
    public ColourCard? Card { get; set; }
    public SceneObject? Spinner { get; set; }
    public SceneObject? CheckMark { get; set; }
    public OrvoCore.Localization? LocalizationService { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Spinner?.SetActive(true);
        CheckMark?.SetActive(false);
    }

    public void SetupTag(OrvoTagType TagType)
    {
        if (TagInfos.FirstOrDefault(info => info.TagType == TagType) is { } info)
            Card?.Show(TagType, LocalizationService?.GetText(info.TagTextKey) ?? info.TagTextKey);
    }

    public void CompleteScan(Action onComplete) => StartRoutine(Completing(onComplete));

    IEnumerator<Wait?> Completing(Action onComplete)
    {
        Spinner?.SetActive(false);
        CheckMark?.SetActive(true);
        yield return Wait.Seconds(CompleteWaitTime);
        onComplete();
    }
}
