/*
 * Listens to the stop button while the mediator is registered and answers a click with two signals
 * in a fixed order.
 */
using Orvo.App.Services.Content;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The stop button stops the pack's download and takes the child back to the carousel.</summary>
public sealed class DLCSceneSelectCancelButtonMediator : Mediator
{
    [Inject]
    public DLCSceneSelectCancelButtonView View { get; set; } = null!;

    [Inject]
    public CancelDownloadCurrentDLCSceneSignal Cancel { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    protected override void OnRegister() => View.Button.Clicked += OnClicked;

    protected override void OnRemove() => View.Button.Clicked -= OnClicked;

    void OnClicked()
    {
        // Cancelling comes first, so the download is told to stop before the menu leaves its
        // overlay.
        Cancel.Dispatch();
        SetTrigger.Dispatch(MenuStateTrigger.Back);
    }
}
