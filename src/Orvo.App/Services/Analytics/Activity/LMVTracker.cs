using System.Globalization;
using Orvo.Engine;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// Counts, for each player of a game, the time spent lightly, moderately and vigorously active, in whole
/// seconds of play, and reports it as one activity event when tracking stops (a panel, a button, or quitting).
/// </summary>
public sealed class LMVTracker
{
    const string Tag = nameof(LMVTracker);
    const float TickSeconds = 1f;
    const int TickMilliseconds = 1000;

    readonly Runtime runtime;
    readonly OrvoEventManager events;
    Routine? ticker;

    public LMVTracker(Runtime runtime, OrvoEventManager events)
    {
        this.runtime = runtime;
        this.events = events;
        runtime.App.Quitting += StopLMVSessionTracker;
    }

    /// <summary>The players tracked since tracking started, or null while it is stopped.</summary>
    public List<LMV>? trackedLMVSessions { get; private set; }

    public bool LMVSessionTrackerStarted => ticker is not null;

    /// <summary>Sets a player's intensity, adding the player (and starting tracking) when new. The first profile id stays.</summary>
    public void UpdateOrAddLMVSession(string player_name, string profile_id, LMVTrackingType type)
    {
        if (trackedLMVSessions is null)
            StartLMVSessionTracker();
        var sessions = trackedLMVSessions!;
        var entry = sessions.Find(s => s.player == player_name);
        if (entry is null)
            sessions.Add(entry = new LMV(player_name, profile_id, 0, 0, 0));
        entry.CurrentIntensity = (int)type;
    }

    public void StartLMVSessionTracker()
    {
        if (ticker is not null)
            return;
        runtime.Log.Info(Tag, "Start", "Starting new LMV Session Tracker!");
        trackedLMVSessions = [];
        ticker = runtime.Routines.Start(Tick());
    }

    /// <summary>Stops counting and sends what was counted, when any player was tracked.</summary>
    public void StopLMVSessionTracker()
    {
        if (ticker is null)
            return;
        runtime.Log.Info(Tag, "Stop", "Stopping current LMV Session Tracker");
        ticker.Stop();
        ticker = null;
        if (trackedLMVSessions is { Count: > 0 } sessions)
            events.SendActivityEvent(sessions);
        else
            runtime.Log.Warning("ACTIVITY", "Stop", "Cannot send activity event! No Tracked sessions exist.");
        trackedLMVSessions = null;
    }

    /// <summary>The light, moderate and vigorous milliseconds of one tracked player, or 0 when there is none.</summary>
    public int GetLMVTime(int user) =>
        trackedLMVSessions is { } sessions && user >= 0 && user < sessions.Count
            ? Ms(sessions[user].light) + Ms(sessions[user].moderate) + Ms(sessions[user].vigorous)
            : 0;

    IEnumerator<Wait?> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            foreach (var entry in trackedLMVSessions ?? [])
            {
                switch ((LMVTrackingType)entry.CurrentIntensity)
                {
                    case LMVTrackingType.Light: entry.light = Add(entry.light); break;
                    case LMVTrackingType.Moderate: entry.moderate = Add(entry.moderate); break;
                    case LMVTrackingType.Vigorous: entry.vigorous = Add(entry.vigorous); break;
                }
            }
        }
    }

    static string Add(string ms) => (Ms(ms) + TickMilliseconds).ToString(CultureInfo.InvariantCulture);

    static int Ms(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
