using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The mediator of a game's scan view: once the view has waited, it opens the scan scene with the menu's
/// "Scan"; whenever a scan finishes, it lets the view resume the game.
/// </summary>
public abstract class ScanMediator : Mediator
{
    [Inject]
    public GameModel gameModel { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public TransitionEndSignal TransitionEndSignal { get; set; } = null!;

    public abstract ScanView ScanView { get; }

    protected override void OnRegister()
    {
        ScanView.MenuStateEnteredSignal.AddListener(MenuStateEntered);
        TagScanCompletedSignal.AddListener(TagFound);
        ScanView.TransitionStartSignal = TransitionStartSignal;
        ScanView.TransitionEndSignal = TransitionEndSignal;
    }

    protected override void OnRemove()
    {
        ScanView.MenuStateEnteredSignal.RemoveListener(MenuStateEntered);
        TagScanCompletedSignal.RemoveListener(TagFound);
    }

    public void MenuStateEntered() => SetMenuStateTriggerSignal.Dispatch(MenuStateTrigger.Scan);

    public virtual void TagFound() => ScanView.TagScanComplete();
}
