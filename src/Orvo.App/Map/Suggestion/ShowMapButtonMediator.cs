using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Sets the button's trigger as it comes: "Map" when a playground suggestion is due today, else "Next".</summary>
public sealed class ShowMapButtonMediator : Mediator
{
    [Inject]
    public ShowMapButtonView ShowMapButtonView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    protected override void OnRegister() =>
        ShowMapButtonView.OrvoButtonView.MenuStateTriggerString =
            PlaygroundSuggestion.IsDue(OrvoDeviceSession, OrvoDevice, Runtime.Platform) ? MenuStateTrigger.Map : MenuStateTrigger.Next;
}
