/*
 * Ties the yes button to the time the overlay is enabled, and turns a click into a download signal
 * followed by the Next trigger.
 */
using Orvo.App.Services.Content;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>While the update overlay shows, its yes fetches the chosen pack again and moves to the download overlay.</summary>
public sealed class DLCUpdateMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public DLCUpdateView View { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public DownloadDLCSceneSignal Download { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        // Removing before adding keeps a single subscription if the overlay is enabled twice in a
        // row; two would start the download twice.
        View.buttonYes.Clicked -= OnYes;
        View.buttonYes.Clicked += OnYes;
    }

    protected override void MenuStateObjectDisabled() => View.buttonYes.Clicked -= OnYes;

    protected override void UnRegisterMenuStateDependentSignals() => View.buttonYes.Clicked -= OnYes;

    void OnYes()
    {
        // With no pack selected the click does nothing, and the overlay stays where it is.
        if (DLCService.GetSelectedDLCSceneId() is not { } id)
            return;
        Download.Dispatch(id);
        SetTrigger.Dispatch(MenuStateTrigger.Next);
    }
}
