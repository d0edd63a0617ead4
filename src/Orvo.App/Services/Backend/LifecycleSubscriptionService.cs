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
        runtime.Log.RaiseEach(OnActivatedSubscription, "activated");
    }

    /// <summary>The background-fetch message; its text carries nothing the app needs.</summary>
    public void OnBackgroundProcessFetch(string message) => runtime.Log.RaiseEach(OnBackgroundProcessFetchSubscription, "background fetch");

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

    void RaisePaused(bool paused) => runtime.Log.RaiseEach(OnPausedSubscription, paused, "pause");

    void RaiseFocus(bool focus) => runtime.Log.RaiseEach(OnFocusChangedSubscription, focus, "focus");

    void RaiseQuit() => runtime.Log.RaiseEach(OnQuitSubscription, "quit");
}
