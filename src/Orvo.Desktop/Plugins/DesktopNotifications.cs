using Newtonsoft.Json;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.Desktop.Plugins;

/// <summary>
/// Local notifications on a computer: the scheduled ones are kept in a file of the app's data folder, so they
/// outlive the run, and each is shown as a banner over the picture once it is due (at the next start, if the
/// app was closed then). One due already when scheduled is for a time gone by, and is dropped.
/// </summary>
public sealed class DesktopNotifications : INotificationPlugin
{
    public const string FileName = "notifications.json";

    /// <summary>How often the file's times are looked at, in real seconds: nothing is due to the frame.</summary>
    const double CheckSeconds = 1;

    readonly Runtime run;
    readonly string path;
    readonly List<Scheduled> scheduled;
    double nextCheck;

    public DesktopNotifications(Runtime run)
    {
        this.run = run;
        path = Path.Combine(run.Platform.Files.DataFolder, FileName);
        scheduled = Read();
        Banner = new NotificationBanner(run);
        run.AddSystem(FramePhase.Layout, ShowDue);
        run.AddDrawSource(Banner);
    }

    public NotificationBanner Banner { get; }

    /// <summary>The notifications still to come, soonest first.</summary>
    public IReadOnlyList<Scheduled> Waiting => scheduled;

    /// <summary>A computer's app isn't opened from a notification.</summary>
    public NotificationTap? OpenedBy => null;

    public void Schedule(LocalNotification notification)
    {
        if (notification.Delay < TimeSpan.Zero)
        {
            run.Log.Info("Notifications", "Schedule", "A notification for a time gone by is dropped.");
            return;
        }
        scheduled.RemoveAll(s => s.Id == notification.Id);
        scheduled.Add(new Scheduled(notification.Id, run.Platform.Clock.UtcNow + notification.Delay, notification.Title, notification.Message));
        scheduled.Sort((a, b) => a.DueUtc.CompareTo(b.DueUtc));
        Write();
    }

    public void Cancel(int id)
    {
        if (scheduled.RemoveAll(s => s.Id == id) > 0)
            Write();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Write();
    }

    void ShowDue()
    {
        Banner.Update();
        if (run.Time.RealSeconds < nextCheck)
            return;
        nextCheck = run.Time.RealSeconds + CheckSeconds;
        var now = run.Platform.Clock.UtcNow;
        var due = scheduled.FindAll(s => s.DueUtc <= now);
        if (due.Count == 0)
            return;
        scheduled.RemoveAll(due.Contains);
        Write();
        foreach (var item in due)
            Banner.Show(item.Title, item.Message);
    }

    List<Scheduled> Read()
    {
        try
        {
            if (!File.Exists(path) && !Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                return [];
            return JsonConvert.DeserializeObject<List<Scheduled>>(DataFile.ReadAllText(path)) ?? throw new JsonSerializationException("it is empty");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            run.Log.Warning("Notifications", "Read", $"{path} can't be read, so no notifications are scheduled: {error.Message}");
            return [];
        }
    }

    void Write()
    {
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(scheduled, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            run.Log.Warning("Notifications", "Write", $"{path} can't be written, so the scheduled notifications last for this run only: {error.Message}");
        }
    }

    /// <summary>One notification waiting in the file.</summary>
    public sealed record Scheduled(int Id, DateTime DueUtc, string Title, string Message);
}
