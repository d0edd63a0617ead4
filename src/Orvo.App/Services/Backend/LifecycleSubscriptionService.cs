using Orvo.Engine;

namespace OrvoCore;

/// <summary>
/// Turns what happens to the app as a whole (pause and resume, focus, quit, the background-fetch message and
/// the start of the run) into subscriptions that services without a scene object of their own can follow.
/// It lives for the run; its handlers run in the order they were added, and a failing one is logged while
/// the rest still run.
/// </summary>
public sealed class LifecycleSubscriptionService : IDisposable
{
    const string Tag = "Lifecycle";

    readonly Runtime runtime;
    bool activated;

    public LifecycleSubscriptionService(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.App.PauseChanged += RaisePaused;
        runtime.App.FocusChanged += RaiseFocus;
        runtime.App.Quitting += RaiseQuit;
    }

    /// <summary>Once, when the run's services are ready.</summary>
    public event Action? OnActivatedSubscription;

    /// <summary>True on pause, false on resume.</summary>
    public event Action<bool>? OnPausedSubscription;

    public event Action<bool>? OnFocusChangedSubscription;

    public event Action? OnQuitSubscription;

    public event Action? OnBackgroundProcessFetchSubscription;

    /// <summary>Starts the run's services: raised once, later calls do nothing.</summary>
    public void Activate()
    {
        if (activated)
            return;
        activated = true;
        Raise(OnActivatedSubscription, "activated");
    }

    /// <summary>The background-fetch message; its text carries nothing the app needs.</summary>
    public void OnBackgroundProcessFetch(string message) => Raise(OnBackgroundProcessFetchSubscription, "background fetch");

    /// <summary>
    /// Hooks up the analytics and the sign-in: signing in when activated, then flushing the cache (so events
    /// kept by an earlier run go out at start), flushing again on every resume and background fetch, and
    /// caching whatever is unsent when the app quits.
    /// </summary>
    public void Connect(OrvoEventManager events, OrvoNimbrelManager identity)
    {
        identity.SignedIn += () => events.Context.UserId = identity.nimbrelUserID;
        OnActivatedSubscription += () => identity.InitializeNimbrelAuth(() => events.OnPauseChanged(false));
        OnPausedSubscription += events.OnPauseChanged;
        OnBackgroundProcessFetchSubscription += events.OnBGFetch;
        OnQuitSubscription += events.OnQuit;
    }

    public void Dispose()
    {
        runtime.App.PauseChanged -= RaisePaused;
        runtime.App.FocusChanged -= RaiseFocus;
        runtime.App.Quitting -= RaiseQuit;
    }

    void RaisePaused(bool paused) => Raise(OnPausedSubscription, paused, "pause");

    void RaiseFocus(bool focus) => Raise(OnFocusChangedSubscription, focus, "focus");

    void RaiseQuit() => Raise(OnQuitSubscription, "quit");

    void Raise(Action? handlers, string where)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
            Guard(() => ((Action)handler)(), where);
    }

    void Raise(Action<bool>? handlers, bool value, string where)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
            Guard(() => ((Action<bool>)handler)(value), where);
    }

    void Guard(Action work, string where)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            runtime.Log.Exception(error, $"{Tag} {where}");
        }
    }
}
