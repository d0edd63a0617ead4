using System.Globalization;
using Orvo.Engine;
using Orvo.Engine.Platform;
using OrvoCore;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>
/// Schedules the app's notifications through the device's notification plugin, keeping the ids it used.
/// Reminders come on three Saturday mornings, 30, 60 and 90 days on; the milestone this evening. Without a
/// plugin nothing is scheduled.
/// </summary>
public sealed class NotificationService(Runtime runtime, Localization texts, NotificationIdHandler ids) : INotificationService
{
    public const string LargeIcon = "app_icon";
    static readonly int[] ReminderDays = [30, 60, 90];

    INotificationPlugin? Plugin => runtime.Platform.Find<INotificationPlugin>();

    public void SendReminderNotification()
    {
        foreach (var days in ReminderDays)
            SendNotification(texts.GetText("notification_reminder_header"), texts.GetText("notification_reminder_body"),
                OrvoNotificationConstants.REMINDER_NOTIFICATION_IN_SECONDS(days, runtime.Platform.Clock));
    }

    /// <summary>Congratulates on the day's activity, shown in whole minutes rounded up.</summary>
    public void SendMilestoneNotification(int totalSeconds)
    {
        var minutes = (int)Math.Ceiling(totalSeconds / 60.0);
        var body = string.Format(CultureInfo.CurrentCulture, texts.GetText("notification_milestone_body"), minutes, texts.GetText("title_text"));
        var due = OrvoNotificationConstants.MILESTONE_NOTIFICATION_TIME(runtime.Platform.Clock, runtime.Random);
        SendNotification(texts.GetText("notification_milestone_header"), body, due - runtime.Platform.Clock.LocalNow);
    }

    public void SendNotification(string title, string body, TimeSpan delay)
    {
        if (Plugin is not { } plugin)
            return;
        var id = ids.GetNotificationId();
        plugin.Schedule(new LocalNotification(id, delay, title, body) { LargeIcon = LargeIcon });
        ids.AddScheduledNotificaion(id);
    }

    public void CancelAllLocalNotifications()
    {
        Plugin?.CancelAll();
        ids.RemoveAllScheduledNotificaions();
    }

    public bool OpenByNotifications() => Plugin?.OpenedBy is not null;
}
