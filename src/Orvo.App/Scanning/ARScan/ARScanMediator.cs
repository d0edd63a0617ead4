using Orvo.App.Games.Framework;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Services;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>
/// Starts the reward-box scan as the scene comes: it records the moment, starts the camera and, once it sees,
/// has a colour drawn from the chosen equipment, the handlers armed and the colour shown. A camera that can't
/// start is noted, and leaves the prompt waiting with Skip.
/// </summary>
public sealed class ARScanMediator : SceneMenuStateMediator
{
    public const string MomentName = "AR_Tag_Scan_Scene";

    [Inject]
    public ARScanView ARScanView { get; set; } = null!;

    [Inject]
    public StartTagScanSignal StartTagScanSignal { get; set; } = null!;

    [Inject]
    public SetTagToScanAtViewSignal SetTagToScanAtViewSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal setMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal tagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public TagInitFailedSignal TagInitFailedSignal { get; set; } = null!;

    [Inject]
    public ScanEnding ScanEnding { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization LocalizationService { get; set; } = null!;

    [Inject]
    public Shell.Audio.AudioServices Audio { get; set; } = null!;

    public override SceneMenuStateView View => ARScanView;

    public override string SceneName => OrvoScene.ARScan;

    protected override void OnRegister()
    {
        base.OnRegister();
        Core.Events.SendARMomentEvent(MomentName);
        ARScanView.CheckMark.SetActive(false);
        ARScanView.Spinner.SetActive(true);
        (ARScanView.setMenuStateTriggerSignal, ARScanView.tagScanCompletedSignal) = (setMenuStateTriggerSignal, tagScanCompletedSignal);
        (ARScanView.LocalizationService, ARScanView.Ending, ARScanView.Audio) = (LocalizationService, ScanEnding, Audio);
        ARScanView.StartRoutine(SetupTagsight());
    }

    protected override void OnRemove()
    {
        SetTagToScanAtViewSignal.RemoveListener(SetTagToScanAtView);
        base.OnRemove();
    }

    IEnumerator<Wait?> SetupTagsight() =>
        TagsightSetup.Run(Runtime, ARScanView.Object.GetInChildren<TagsightCamera>(), nameof(ARScanMediator), SetupTagToScan, TagInitFailedSignal.Dispatch, Core.Permissions);

    /// <summary>The camera is up: its mark takes the busy wheel's place, as on every scan, and the tag to find is chosen.</summary>
    void SetupTagToScan()
    {
        ARScanView.Spinner.SetActive(false);
        ARScanView.CheckMark.SetActive(true);
        SetTagToScanAtViewSignal.AddListener(SetTagToScanAtView);
        StartTagScanSignal.Dispatch();
    }

    void SetTagToScanAtView()
    {
        SetTagToScanAtViewSignal.RemoveListener(SetTagToScanAtView);
        ARScanView.SetupTag(OrvoDeviceSession.TagToScan);
    }

    protected override void RegisterSceneDependentSignals()
    {
    }

    protected override void UnRegisterSceneDependentSignals()
    {
    }

    protected override void SetupSceneDependentMenu()
    {
    }
}
