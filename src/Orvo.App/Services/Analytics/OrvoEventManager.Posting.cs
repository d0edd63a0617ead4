using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// Posting queued events one at a time, each after its own probe, and keeping every event that isn't yet
/// answered (queued, being probed or posted) so that none is lost to a failure or to quitting.
/// </summary>
public sealed partial class OrvoEventManager
{
    /// <summary>Keeps every event not yet answered for the next run: those queued and those posted but unanswered.</summary>
    public void OnQuit()
    {
        quit = true;
        var unsettled = inFlight.Concat(probing is null ? [] : [probing]).Concat(sendEventQueue).ToList();
        inFlight.Clear();
        probing = null;
        sendEventQueue.Clear();
        if (unsettled.Count > 0)
            cache.AddEventToEventCache(unsettled);
        cache.Flush();
    }

    IEnumerator<Wait?> C_SendEvent()
    {
        sendEventRunning = true;
        while (sendEventQueue.TryDequeue(out var next))
        {
            var json = EventJson.Single(next);
            probing = next;
            connectionCheckResponseRecieved = false;
            web.CheckConnectionToOrvoBackend(CheckConnectionCallback);
            while (!connectionCheckResponseRecieved)
                yield return Wait.EndOfFrame;
            // Quitting while the probe was out has cached the event already.
            if (probing != next)
                continue;
            probing = null;
            if (hasConnectionToOrvoBackend)
                Post(next, json);
            else
                cache.AddEventToEventCache(next);
        }
        sendEventRunning = false;
    }

    void Post(Event item, string json)
    {
        inFlight.Add(item);
        web.PostRequest(constants.EVENT_GAMES_ENDPOINT, json, (status, response, _) =>
        {
            if (inFlight.Remove(item))
                SendEventCallback(item, status, response);
        }, true, 1, noAnswer: _ =>
        {
            if (inFlight.Remove(item))
                cache.AddEventToEventCache(item);
        });
    }

    void CheckConnectionCallback(bool reachable)
    {
        hasConnectionToOrvoBackend = reachable;
        connectionCheckResponseRecieved = true;
    }

    void SendEventCallback(Event sent, int status, string response)
    {
        if (status == Ok)
        {
            runtime.Log.Info(Tag, "Event", $"[Success] HTTP Code: {HttpStatusName.Of(status)}");
            return;
        }
        runtime.Log.Warning(Tag, "Event", $"[Failed] HTTPStatusCode: {HttpStatusName.Of(status)}");
        runtime.Log.Warning(Tag, "Event", $"[Failed] Message Received:\n{response}");
        if (status != BadRequest)
            cache.AddEventToEventCache(sent);
    }
}
