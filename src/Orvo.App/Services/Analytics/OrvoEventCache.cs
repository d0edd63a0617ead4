using Newtonsoft.Json;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>The analytics events not yet sent: a list in memory, mirrored whole to its file after every change.</summary>
public sealed class OrvoEventCache(Log log, string path)
{
    const string Tag = nameof(OrvoEventCache);

    List<Event>? cachedEvents;

    public string Path => path;

    public List<Event> GetCachedEventsJSON() => cachedEvents ??= ReadEventCacheFromDisk();

    public int GetNumEventsInCache() => GetCachedEventsJSON().Count;

    public void AddEventToEventCache(Event item) => AddEventToEventCache([item]);

    public void AddEventToEventCache(IEnumerable<Event> items)
    {
        var events = GetCachedEventsJSON();
        events.AddRange(items);
        log.Warning(Tag, "AddEventToEventCache", $"Cached Events Size: {events.Count}");
        WriteEventCacheToDisk();
    }

    public void WriteEventCacheToDisk()
    {
        if (cachedEvents is null)
        {
            log.Warning(Tag, "WriteEventCacheToDisk", "Cached events is null, cannot write cached events to disk.");
            return;
        }
        try
        {
            AtomicFile.WriteText(path, EventJson.Cache(cachedEvents));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "WriteEventCacheToDisk", $"Failed to write to disk. Exception: {error.Message}");
        }
    }

    public List<Event> ReadEventCacheFromDisk()
    {
        if (!File.Exists(path))
        {
            log.Info(Tag, "ReadEventCacheFromDisk", "Did not find any events on disk, returning a new instance");
            return [];
        }
        try
        {
            return EventJson.ReadCache(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "ReadEventCacheFromDisk", $"Failed to read from disk. Exception: {error.Message}");
            return [];
        }
    }

    /// <summary>Takes every cached event out: the file is deleted and the list forgotten.</summary>
    public List<Event> RemoveEventsFromCache()
    {
        var taken = ReadEventCacheFromDisk();
        if (taken.Count > 0)
        {
            File.Delete(path);
            cachedEvents = null;
        }
        return taken;
    }
}
