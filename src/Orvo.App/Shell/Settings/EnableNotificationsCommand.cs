using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Stores the reminders switch, saves, and reports the change.</summary>
public sealed class EnableNotificationsCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        Events.SendSettingsEvent(SettingsEvents.Notifications, SettingsEvents.Of(Device.NotificationsEnabled), SettingsEvents.Of(Status));
        Device.NotificationsEnabled = Status;
        Data.Save();
    }
}
