namespace OrvoFramework.OrvoAnalytic;

/// <summary>The app's local notifications: a reminder to come back, a milestone of the day's activity, and any other.</summary>
public interface INotificationService
{
    void SendMilestoneNotification(int totalSeconds);

    void SendReminderNotification();

    void SendNotification(string title, string body, TimeSpan delay);

    void CancelAllLocalNotifications();

    /// <summary>Whether the user opened the app by tapping one of its notifications.</summary>
    bool OpenByNotifications();
}
