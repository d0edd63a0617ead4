namespace Orvo.Engine.Platform;

/// <summary>Schedules and cancels the device's local notifications, and says which one, if any, opened the app.</summary>
public interface INotificationPlugin
{
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>The notification the user tapped to open the app, or null.</summary>
    NotificationTap? OpenedBy { get; }
}

/// <summary>A local notification to show after a delay, with its look on the phone.</summary>
public sealed record LocalNotification(int Id, TimeSpan Delay, string Title, string Message)
{
    public string? Ticker { get; init; }

    public bool Sound { get; init; } = true;

    public bool Vibrate { get; init; } = true;

    public string? LargeIcon { get; init; }

    public string SmallIcon { get; init; } = "anp_bell";

    public string? CallbackData { get; init; }
}

/// <summary>The notification that opened the app: its id and the data it carried.</summary>
public sealed record NotificationTap(int Id, string? Data);
