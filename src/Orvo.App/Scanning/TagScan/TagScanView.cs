/*
 * Runs one search for a tag across three canvas groups: scanning, found and skipped. SetupTagScan
 * comes first, once the scene has filled the groups, card and handlers and the mediator has set
 * the services. A matching find or a press on Skip then goes through Swap, and ExitScanning ends
 * the camera and moves the menu on. Without a camera no find arrives, and Skip is the way forward.
 */
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The tag-trying screen: it names one colour, and while the tag of that colour is in view shows that it was
/// found, with the reward playing as long as the tag stays; Skip shows a kind word instead; both leave with "Next".
/// </summary>
public sealed class TagScanView : SceneMenuStateView
{
    public const string SkipButton = "Skip", DoneButton = "Done", SkippedDoneButton = "SkippedDone";
    const float FadeSeconds = 0.3f;

    OrvoTagType _tagToScan;
    bool _hasSkipped;

    public OrvoCore.Localization? localization { get; set; }
    public OrvoDeviceSession? orvoDeviceSession { get; set; }
    public OrvoAnimator? orvoAnimator { get; set; }
    public TagsightCamera? tagsight { get; set; }
    public TagScanTagHandler[] orvoTagTrackableEventHandlers { get; set; } = [];
    public IReadOnlyList<OrvoTag> orvoTagProperties { get; set; } = OrvoTag.All;
    public ColourCard colourCard { get; set; } = null!;

    public Text tagColorText => colourCard.Words;
    public SceneObject rewardAnimator { get; set; } = null!;
    public CanvasGroup scanningCanvasGroup { get; set; } = null!;
    public CanvasGroup scanOkCanvasGroup { get; set; } = null!;
    public CanvasGroup scanSkippedCanvasGroup { get; set; } = null!;

    public OrvoTagType TagToScan => _tagToScan;

    public void SetupTagScan(OrvoTagType tagToScan)
    {
        _hasSkipped = false;
        foreach (var group in new[] { scanningCanvasGroup, scanOkCanvasGroup, scanSkippedCanvasGroup })
        {
            group.Alpha = 0;
            group.EnableInteraction(false);
        }
        rewardAnimator.SetActive(false);
        _tagToScan = tagToScan;
        SetTagColorText(tagToScan);
        foreach (var handler in orvoTagTrackableEventHandlers)
        {
            handler.Found += OnTrackingFound;
            handler.Lost += OnTrackingLost;
        }
        scanningCanvasGroup.FadeAlphaTo(1, FadeSeconds, done: () => scanningCanvasGroup.EnableInteraction(true));
    }

    public void SetTagColorText(OrvoTagType tagType)
    {
        // The colour's number is the list index, so each entry must sit at its own enum value: the
        // first one, blue in OrvoTag.All, is reached only by value 0.
        var tag = orvoTagProperties[(int)tagType];
        colourCard.Show(tagType, localization?.GetText(tag.localizationKey) ?? tag.localizationKey);
    }

    public void OnTrackingFound(OrvoTagType tagType)
    {
        // After a skip a late find changes nothing, so TagScanned stays false and the skipped
        // panel stays up.
        if (_hasSkipped || tagType != _tagToScan)
            return;
        orvoDeviceSession?.TagScanned = true;
        rewardAnimator.SetActive(true);
        Swap(scanOkCanvasGroup);
    }

    public void OnTrackingLost(OrvoTagType tagType) => rewardAnimator.SetActive(false);

    public void SkipScanning()
    {
        orvoDeviceSession?.TagScanned = false;
        _hasSkipped = true;
        Swap(scanSkippedCanvasGroup);
    }

    public void ExitScanning()
    {
        // Ending the camera sets its targets to NoPose, so those still found report Lost and the
        // reward goes off before the fades start.
        tagsight?.End();
        scanningCanvasGroup.FadeAlphaTo(0, FadeSeconds);
        scanSkippedCanvasGroup.FadeAlphaTo(0, FadeSeconds);
        // Both Next buttons lead here, so this fade has to call done even when the found panel is
        // already at 0, as after a skip.
        scanOkCanvasGroup.FadeAlphaTo(0, FadeSeconds, done: () => orvoAnimator?.SetTrigger(MenuStateTrigger.Next));
    }

    /// <summary>
    /// The fades run in turn, 0.3 s out and 0.3 s in, so the new panel takes presses about 0.6 s
    /// after the call.
    /// </summary>
    void Swap(CanvasGroup shown) => scanningCanvasGroup.FadeAlphaTo(0, FadeSeconds, done: () =>
    {
        scanningCanvasGroup.EnableInteraction(false);
        shown.FadeAlphaTo(1, FadeSeconds, done: () => shown.EnableInteraction(true));
    });
}
