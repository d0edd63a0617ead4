using Newtonsoft.Json;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// The analytics events not yet sent: a list in memory, mirrored whole to its file after every change. Events
/// leave it only once the backend has answered for them, so a run that ends mid-flight loses nothing. A file
/// that can't be read is kept aside under another name rather than written over.
/// </summary>
public sealed class OrvoEventCache(Log log, IClock clock, string path)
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

    /// <summary>The oldest events, at most <paramref name="count"/>, to be sent as a batch; they stay cached until answered.</summary>
    public List<Event> PeekOldest(int count) => [.. GetCachedEventsJSON().Take(count)];

    /// <summary>Takes out events the backend has answered for (taken or refused for good).</summary>
    public void Remove(IReadOnlyCollection<Event> answered)
    {
        var set = answered.ToHashSet(ReferenceEqualityComparer.Instance);
        if (GetCachedEventsJSON().RemoveAll(set.Contains) > 0)
            WriteEventCacheToDisk();
    }

    /// <summary>Puts events that were turned away behind the others, in their order.</summary>
    public void MoveToBack(IReadOnlyCollection<Event> refused)
    {
        var set = refused.ToHashSet(ReferenceEqualityComparer.Instance);
        var events = GetCachedEventsJSON();
        var moved = events.FindAll(set.Contains);
        events.RemoveAll(set.Contains);
        events.AddRange(moved);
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
            if (cachedEvents.Count == 0)
                File.Delete(path);
            else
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
            KeepAside();
            return [];
        }
    }

    void KeepAside()
    {
        try
        {
            var aside = UnreadableFiles.KeepAside(path, clock.UtcNow);
            log.Warning(Tag, "ReadEventCacheFromDisk", $"The unreadable cache is kept as {System.IO.Path.GetFileName(aside)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "ReadEventCacheFromDisk", $"The unreadable cache can't be moved aside: {error.Message}");
        }
    }
}
