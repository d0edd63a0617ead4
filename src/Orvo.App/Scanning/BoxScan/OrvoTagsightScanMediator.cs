/*
 * Connects the scan view to the injected services and gets the scan going. OnRegister fills the
 * view's signals, animator, audio and shared ending, which the view uses when it ends;
 * SetupSceneDependentMenu prepares the prompt and then runs the camera setup as a routine on the
 * view.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Services;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Starts the tag sight: it records the moment, hands the view what it reports to, lifts the curtain the game
/// drew, then draws the colour to ask for and starts the camera. A camera that can't start leaves Skip.
/// </summary>
public sealed class OrvoTagsightScanMediator : SceneMenuStateMediator
{
    public const string MomentName = "AR_Tag_Scan_Scene";

    [Inject]
    public OrvoTagsightScanView ScanView { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public TransitionEndSignal TransitionEndSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession orvoDeviceSession { get; set; } = null!;

    /// <summary>
    /// Injected by name. The view gets it too, and clears the Scan trigger on it once more when the
    /// scan ends.
    /// </summary>
    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization Localization { get; set; } = null!;

    [Inject]
    public AudioServices Audio { get; set; } = null!;

    [Inject]
    public ScanEnding ScanEnding { get; set; } = null!;

    [Inject]
    public TagInitFailedSignal TagInitFailedSignal { get; set; } = null!;

    public override SceneMenuStateView View => ScanView;

    public override string SceneName => OrvoScene.OrvoTagsightScan;

    protected override void OnRegister()
    {
        base.OnRegister();
        // The view calls its signals only if they are set, so one not handed over below would be
        // skipped without an error.
        Core.Events.SendARMomentEvent(MomentName);
        (ScanView.setMenuStateTriggerSignal, ScanView.TransitionStartSignal, ScanView.TagScanCompletedSignal) = (SetMenuStateTriggerSignal, TransitionStartSignal, TagScanCompletedSignal);
        (ScanView.MenuAnimator, ScanView.Audio, ScanView.Ending) = (StateMachine, Audio, ScanEnding);
        StateMachine.ResetTrigger(MenuStateTrigger.Scan);
        TransitionEndSignal.Dispatch();
    }

    protected override void SetupSceneDependentMenu()
    {
        // Setup reads both of these: without the session it draws from all colours, and without
        // the localization the card shows the bare text key.
        var canvas = ScanView.normalScannerCanvas;
        (canvas.orvoDeviceSession, canvas.localization) = (orvoDeviceSession, Localization);
        // The tag handlers compare against currentTag, which is blue, the enum's zero, until Setup
        // draws; hence the draw comes before the camera.
        canvas.Setup();
        // A failure goes out as TagInitFailedSignal, which the context answers with
        // TagInitFailedCommand.
        ScanView.StartRoutine(TagsightSetup.Run(Runtime, ScanView.Object.GetInChildren<TagsightCamera>(), nameof(OrvoTagsightScanMediator), () => { }, TagInitFailedSignal.Dispatch, Core.Permissions));
    }
}
