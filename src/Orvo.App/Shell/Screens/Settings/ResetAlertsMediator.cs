/*
 * Passes the plain signal of ResetAlertsView on to the injected ResetDeviceSignal, to which
 * SettingsContext ties the erase commands, and listens only between OnRegister and OnRemove.
 */
using Orvo.App.Shell.Context;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>Turns a confirmed erase into the context's reset.</summary>
public sealed class ResetAlertsMediator : Mediator
{
    [Inject]
    public ResetAlertsView View { get; set; } = null!;

    [Inject]
    public ResetDeviceSignal ResetDeviceSignal { get; set; } = null!;

    protected override void OnRegister() => View.ResetPlayerSignal.AddListener(ResetPlayer);

    protected override void OnRemove() => View.ResetPlayerSignal.RemoveListener(ResetPlayer);

    public void ResetPlayer() => ResetDeviceSignal.Dispatch();
}
