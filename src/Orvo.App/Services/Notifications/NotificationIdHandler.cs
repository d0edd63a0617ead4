using System.Globalization;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>
/// The ids of the notifications the app has scheduled, kept between runs as decimal ids joined by "|" in a
/// small file of the app's data folder, so that a new one never reuses a scheduled id.
/// </summary>
public sealed class NotificationIdHandler(IFileStore files, Random random, Log log)
{
    public const string Key = "NotificationHelper.Scheduled";

    string Path => System.IO.Path.Combine(files.DataFolder, Key);

    public List<int> GetScheduledNotificaions()
    {
        try
        {
            if (!File.Exists(Path))
                return [];
            return [.. File.ReadAllText(Path).Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : (int?)null)
                .OfType<int>()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(nameof(NotificationIdHandler), "Read", $"The scheduled ids can't be read: {error.Message}");
            return [];
        }
    }

    public void SetScheduledNotificaions(List<int> ids)
    {
        try
        {
            AtomicFile.WriteText(Path, string.Join('|', ids.Select(id => id.ToString(CultureInfo.InvariantCulture))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(nameof(NotificationIdHandler), "Write", $"The scheduled ids can't be kept: {error.Message}");
        }
    }

    public void AddScheduledNotificaion(int id) => SetScheduledNotificaions([.. GetScheduledNotificaions(), id]);

    public void RemoveScheduledNotificaion(int id) => SetScheduledNotificaions([.. GetScheduledNotificaions().Where(kept => kept != id)]);

    public void RemoveAllScheduledNotificaions() => SetScheduledNotificaions([]);

    /// <summary>A random id that no scheduled notification has.</summary>
    public int GetNotificationId()
    {
        var taken = GetScheduledNotificaions().ToHashSet();
        int id;
        do
            id = random.Next(int.MaxValue);
        while (taken.Contains(id));
        return id;
    }
}
