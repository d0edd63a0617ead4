namespace Orvo.App.Shell.Settings;

/// <summary>Stores the reminders switch, saves, and reports the change.</summary>
public sealed class EnableNotificationsCommand : RecordSwitchCommand
{
    protected override string Setting => SettingsEvents.Notifications;

    protected override bool Stored
    {
        get => Device.NotificationsEnabled;
        set => Device.NotificationsEnabled = value;
    }
}
