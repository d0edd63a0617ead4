using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>
/// On going to the background: clears the app's notifications, then, when the parent allows them, schedules
/// the reminders and, after more than ten minutes of activity, the milestone.
/// </summary>
public sealed class CheckToSendLocalNotificationCommand : Command
{
    const int MillisecondsPerSecond = 1000;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public INotificationService NotificationService { get; set; } = null!;

    [Inject]
    public LMVTracker LMVTracker { get; set; } = null!;

    public override void Execute()
    {
        NotificationService.CancelAllLocalNotifications();
        if (!OrvoDevice.NotificationsEnabled)
            return;
        NotificationService.SendReminderNotification();
        // The tracker counts milliseconds; the milestone speaks of seconds.
        var activeSeconds = LMVTracker.GetLMVTime(0) / MillisecondsPerSecond;
        if (activeSeconds > OrvoNotificationConstants.MILESTONE_NOTIFICATION_TRIGGER_SECONDS)
            NotificationService.SendMilestoneNotification(activeSeconds);
    }
}
