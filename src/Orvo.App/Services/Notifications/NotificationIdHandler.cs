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

    /// <summary>Far more ids than the app ever schedules.</summary>
    const long LargestFile = 64 * 1024;

    string Path => System.IO.Path.Combine(files.DataFolder, Key);

    public List<int> GetScheduledNotificaions()
    {
        try
        {
            if (!File.Exists(Path) && !Directory.Exists(Path) && new FileInfo(Path).LinkTarget is null)
                return [];
            var parts = DataFile.ReadAllText(Path, LargestFile).Split('|', StringSplitOptions.RemoveEmptyEntries);
            List<int> ids = [.. parts
                .Select(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : (int?)null)
                .OfType<int>()];
            if (ids.Count != parts.Length)
                log.Warning(nameof(NotificationIdHandler), "Read", $"{Path} holds {parts.Length - ids.Count} parts that aren't ids; they are passed over");
            return ids;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(nameof(NotificationIdHandler), "Read", $"{Path} can't be read, so no ids count as scheduled: {error.Message}");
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
