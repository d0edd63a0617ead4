using Newtonsoft.Json;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// The analytics events not yet sent: a list in memory, mirrored whole to its file after every change. Events
/// leave it only once the backend has answered for them, so a run that ends mid-flight loses nothing. A file
/// that can't be read is kept aside under another name rather than written over. The file is written off the
/// frame, one copy after another in order; <see cref="Flush"/> waits for the last.
/// </summary>
public sealed class OrvoEventCache(Runtime runtime, string path)
{
    const string Tag = nameof(OrvoEventCache);

    readonly Log log = runtime.Log;
    readonly IClock clock = runtime.Platform.Clock;
    readonly Lock writing = new();
    List<Event>? cachedEvents;
    List<Event>? unwritten;
    Task written = Task.CompletedTask;
    string? writeFailure;

    /// <summary>Done once the file holds the list as it was at the last change.</summary>
    public Task Written
    {
        get
        {
            lock (writing)
                return written;
        }
    }

    /// <summary>Blocks until the file holds the list as it is, as quitting must.</summary>
    public void Flush()
    {
        Written.Wait();
        ReportFailure();
    }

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

    /// <summary>Hands a copy of the list to the writer; copies that pile up while it writes are written once, the newest.</summary>
    public void WriteEventCacheToDisk()
    {
        if (cachedEvents is null)
        {
            log.Warning(Tag, "WriteEventCacheToDisk", "Cached events is null, cannot write cached events to disk.");
            return;
        }
        lock (writing)
        {
            var idle = unwritten is null;
            unwritten = [.. cachedEvents];
            if (idle)
                written = written.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
        }
        runtime.Routines.Start(WaitForWriter(Written));
    }

    /// <summary>Waits on the frame's side, so the log hears of a failed write from the main thread.</summary>
    IEnumerator<Orvo.Engine.Routines.Wait?> WaitForWriter(Task task)
    {
        yield return Orvo.Engine.Routines.Wait.For(task);
        ReportFailure();
    }

    void ReportFailure()
    {
        string? failure;
        lock (writing)
        {
            failure = writeFailure;
            writeFailure = null;
        }
        if (failure is not null)
            log.Warning(Tag, "WriteEventCacheToDisk", $"{path} can't be written, so the unsent events are kept in memory only: {failure}");
    }

    void WriteLatest()
    {
        List<Event> events;
        lock (writing)
        {
            events = unwritten!;
            unwritten = null;
        }
        try
        {
            if (events.Count == 0)
                File.Delete(path);
            else
                AtomicFile.WriteText(path, EventJson.Cache(events));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lock (writing)
                writeFailure = error.Message;
        }
    }

    public List<Event> ReadEventCacheFromDisk()
    {
        if (!File.Exists(path) && !Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            log.Info(Tag, "ReadEventCacheFromDisk", "Did not find any events on disk, returning a new instance");
            return [];
        }
        try
        {
            return EventJson.ReadCache(DataFile.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "ReadEventCacheFromDisk", $"{path} can't be read, so the unsent events start empty: {error.Message}");
            KeepAside();
            return [];
        }
    }

    void KeepAside()
    {
        try
        {
            var aside = UnreadableFiles.KeepAside(path, clock.UtcNow);
            log.Warning(Tag, "ReadEventCacheFromDisk", $"The unreadable {path} is kept as {System.IO.Path.GetFileName(aside)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "ReadEventCacheFromDisk", $"The unreadable {path} can't be moved aside: {error.Message}");
        }
    }
}
