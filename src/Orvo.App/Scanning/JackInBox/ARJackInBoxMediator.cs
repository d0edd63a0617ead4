/*
 * Wires the jack-in-the-box view to the app's services and signals, then sets the camera and the
 * moment going side by side. OnRegister fills the view's properties first, because the view plays
 * sounds and reports the end through them. The camera setup runs as a routine on the view, and
 * Ready swaps the spinner for the tick when that setup calls it.
 */
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Services;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.JackInBox;

/// <summary>
/// Starts the jack-in-the-box moment: it records the moment, hands the view what it reports to, and starts the
/// camera beside the intro. A camera that can't start leaves the intro and Skip working, and is noted.
/// </summary>
public sealed class ARJackInBoxMediator : SceneMenuStateMediator
{
    public const string MomentName = "AR_Tag_Scan_Scene";

    [Inject]
    public ARJackInBoxView view { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    [Inject]
    public AudioServices Audio { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession orvoDeviceSession { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal setMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal tagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public TagInitFailedSignal TagInitFailedSignal { get; set; } = null!;

    /// <summary>
    /// Shared with the view as its Ending: the view reports the end only if TryEnd allows it, so
    /// another holder of the same object can't end the scan a second time.
    /// </summary>
    [Inject]
    public ScanEnding ScanEnding { get; set; } = null!;

    public override SceneMenuStateView View => view;

    public override string SceneName => OrvoScene.ARJackInBox;

    protected override void OnRegister()
    {
        base.OnRegister();
        Core.Events.SendARMomentEvent(MomentName);
        // The marks start as busy, and only Ready changes them, so a camera that fails to start
        // never shows the tick.
        view.CheckMark.SetActive(false);
        view.Spinner.SetActive(true);
        (view.Audio, view.setMenuStateTriggerSignal, view.tagScanCompletedSignal) = (Audio, setMenuStateTriggerSignal, tagScanCompletedSignal);
        (view.transitionStartSignal, view.orvoDeviceSession, view.Ending) = (TransitionStartSignal, orvoDeviceSession, ScanEnding);
        // Started without waiting for it, so Setup below runs whether or not the camera comes up.
        view.StartRoutine(SetupTagsight());
        view.Setup();
    }

    IEnumerator<Wait?> SetupTagsight() =>
        TagsightSetup.Run(Runtime, view.Object.GetInChildren<TagsightCamera>(), nameof(ARJackInBoxMediator), Ready, TagInitFailedSignal.Dispatch, Core.Permissions);

    void Ready()
    {
        view.Spinner.SetActive(false);
        view.CheckMark.SetActive(true);
    }

    protected override void SetupSceneDependentMenu()
    {
    }
}
