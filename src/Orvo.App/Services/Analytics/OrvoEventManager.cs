using Orvo.Engine;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// The one way the app reports analytics. Events are queued and posted one by one after a reachability probe
/// each; any that can't be posted, or get no answer, go to the cache, which is flushed in batches when the app
/// resumes. Whatever is still queued or in flight when the app quits is cached too. It also keeps the round timer.
/// </summary>
public sealed partial class OrvoEventManager(Runtime runtime, WebRequest web, Constants constants, EventContext context, OrvoEventCache cache)
{
    const string Tag = nameof(OrvoEventManager);
    const int Ok = 200;
    const int BadRequest = 400;

    readonly Queue<Event> sendEventQueue = new();
    readonly List<Event> inFlight = [];
    Event? probing;
    DateTime roundDurationStartTime;
    bool trackingRoundDuration;
    bool sendRoundStart;
    bool sendEventRunning;
    bool connectionCheckResponseRecieved;
    bool hasConnectionToOrvoBackend;
    bool processingBatchEventFromCache;
    bool quit;

    /// <summary>The largest number of events in one batch.</summary>
    public int batchEventSizeConstraint { get; } = 125;

    public EventContext Context => context;

    public OrvoEventCache Cache => cache;

    public bool IsFlushing => processingBatchEventFromCache;

    /// <summary>Events waiting for the send task, and posted ones not yet answered.</summary>
    public int Unsettled => sendEventQueue.Count + inFlight.Count + (probing is null ? 0 : 1);

    /// <summary>The game whose id new events carry, or empty outside a game.</summary>
    public string currentGame
    {
        get => context.CurrentGame;
        set => context.CurrentGame = value;
    }

    public void SendEvent(Event eventObject)
    {
        // After quitting nothing more will be sent in this run: keep the event for the next.
        if (quit)
        {
            cache.AddEventToEventCache(eventObject);
            cache.Flush();
            return;
        }
        sendEventQueue.Enqueue(eventObject);
        if (sendEventRunning || processingBatchEventFromCache)
            return;
        runtime.Routines.Start(C_SendEvent());
    }

    public void StartTrackingRoundDuration()
    {
        if (trackingRoundDuration)
        {
            runtime.Log.Warning(Tag, "StartTrackingRoundDuration", "Cannot start tracking round duration since it is already being tracked! Ensure StopTrackingRoundDuration() is called at the end of the previous round before starting a new round.");
            return;
        }
        roundDurationStartTime = runtime.Clock.UtcNow;
        trackingRoundDuration = true;
    }

    /// <summary>Stops the round timer and answers its whole milliseconds, or 0 when it wasn't running.</summary>
    public int StopTrackingRoundDuration()
    {
        if (!trackingRoundDuration)
            return 0;
        trackingRoundDuration = false;
        sendRoundStart = false;
        return (int)(runtime.Clock.UtcNow - roundDurationStartTime).TotalMilliseconds;
    }

    /// <summary>On resuming, flushes the cache unless a flush runs already.</summary>
    public void OnPauseChanged(bool pause)
    {
        if (!pause && !processingBatchEventFromCache)
            ProcessCachedEvents();
    }

    public void OnBGFetch()
    {
        if (!processingBatchEventFromCache)
            ProcessCachedEvents();
    }
}
