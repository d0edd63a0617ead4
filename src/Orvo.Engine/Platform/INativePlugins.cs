namespace Orvo.Engine.Platform;

/// <summary>Asks the user for a permission; the answer comes later, on the main thread, as "TRUE" for granted.</summary>
public interface IPermissionPlugin
{
    void GrantPermission(DevicePermission permission, Action<string> answer);
}

/// <summary>The permissions the app asks for.</summary>
public enum DevicePermission
{
    Camera = 0,
    RecordAudio = 1,
    FineLocation = 2,
}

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

/// <summary>Puts a picture the app has written into the device's album.</summary>
public interface IAlbumPlugin
{
    /// <summary>1 when the picture is in the album, 2 when the user refused, 0 when it isn't saved yet (ask again).</summary>
    int AddImageToGallery(string path);
}
