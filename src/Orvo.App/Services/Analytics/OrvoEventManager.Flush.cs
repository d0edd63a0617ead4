using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// Sending the cached events in batches. A batch stays in the cache file until the backend answers for it,
/// so one that gets no answer, or a run that ends while it is on its way, loses nothing.
/// </summary>
public sealed partial class OrvoEventManager
{
    public void ProcessCachedEvents()
    {
        processingBatchEventFromCache = true;
        web.CheckConnectionToOrvoBackend(SendEventsFromCache);
    }

    void SendEventsFromCache(bool reachable)
    {
        if (!reachable)
        {
            runtime.Log.Warning(Tag, "Cached", "[Failed] No connection to Orvo Backend found");
            EndFlush();
            return;
        }
        var batch = cache.PeekOldest(batchEventSizeConstraint);
        if (batch.Count == 0)
            EndFlush();
        else
            runtime.Routines.Start(C_SendEventsFromCache(batch));
    }

    IEnumerator<Wait?> C_SendEventsFromCache(List<Event> batch)
    {
        var waiting = cache.GetNumEventsInCache();
        runtime.Log.Info(Tag, "Cached", $"Events found: {waiting}");
        if (waiting > batch.Count)
            runtime.Log.Info(Tag, "Cached", $"Event list exceeds max batch size. {waiting - batch.Count} events wait for the next flush.");
        // A batch goes only once it is in the file, so that it is still there if it gets no answer.
        yield return Wait.For(cache.Written);
        var post = web.PostRequest(constants.EVENT_GAMES_BATCH_ENDPOINT, EventJson.Batch(new BatchedEvents(batch)),
            (status, _, _) => SendCachedEventCallback(batch, status), true, 1, noAnswer: _ =>
            {
                runtime.Log.Warning(Tag, "Cached", "[Failed] The batch got no answer; its events stay in the cache");
                EndFlush();
            });
        yield return Wait.For(post);
    }

    void SendCachedEventCallback(List<Event> batch, int status)
    {
        if (status == Ok)
            runtime.Log.Info(Tag, "Cached", $"[Success] HttpStatusCode: {HttpStatusName.Of(status)}");
        if (status is Ok or BadRequest)
            cache.Remove(batch);
        else
            cache.MoveToBack(batch);
        EndFlush();
    }

    /// <summary>Ends the flush, and sends whatever was queued while it ran.</summary>
    void EndFlush()
    {
        processingBatchEventFromCache = false;
        if (sendEventQueue.Count > 0 && !sendEventRunning)
            runtime.Routines.Start(C_SendEvent());
    }
}
