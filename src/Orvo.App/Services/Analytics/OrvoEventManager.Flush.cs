using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>Sending the cached events in batches.</summary>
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
            processingBatchEventFromCache = false;
            return;
        }
        var taken = cache.RemoveEventsFromCache();
        if (taken.Count == 0)
            processingBatchEventFromCache = false;
        else
            runtime.Routines.Start(C_SendEventsFromCache(taken));
    }

    IEnumerator<Wait?> C_SendEventsFromCache(List<Event> taken)
    {
        runtime.Log.Info(Tag, "Cached", $"Events found: {taken.Count}");
        if (taken.Count > batchEventSizeConstraint)
        {
            var rest = taken.GetRange(batchEventSizeConstraint, taken.Count - batchEventSizeConstraint);
            taken.RemoveRange(batchEventSizeConstraint, rest.Count);
            runtime.Log.Info(Tag, "Cached", $"Event list exceeds max batch size. {rest.Count} events being written back to cache.");
            cache.AddEventToEventCache(rest);
        }
        var answered = false;
        var post = web.PostRequest(constants.EVENT_GAMES_BATCH_ENDPOINT, EventJson.Batch(new BatchedEvents(taken)), (status, _, _) =>
        {
            answered = true;
            SendCachedEventCallback(taken, status);
        }, true, 1);

        // A batch that gets no answer at all must not leave the flush running for ever.
        yield return Wait.For(post);
        if (!answered)
        {
            runtime.Log.Warning(Tag, "Cached", "[Failed] The batch got no answer; its events go back to the cache");
            cache.AddEventToEventCache(taken);
            processingBatchEventFromCache = false;
        }
    }

    void SendCachedEventCallback(List<Event> batch, int status)
    {
        if (status == Ok)
            runtime.Log.Info(Tag, "Cached", $"[Success] HttpStatusCode: {HttpStatusName.Of(status)}");
        else if (status != BadRequest)
            foreach (var item in batch)
                cache.AddEventToEventCache(item);
        processingBatchEventFromCache = false;
    }
}
