using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoCore;

/// <summary>
/// Stops per-player activity tracking, and so sends what was counted, when its game panel is entered (or,
/// with <paramref name="onEnter"/> false, left): the panel that ends a game's active play.
/// </summary>
public sealed class StopLMVTrackingOnOrvoCanvasGroup(OrvoCanvasGroup panel, bool onEnter = true) : Component
{
    protected override void OnCreated()
    {
        if (onEnter)
            panel.onCanvasGroupEnterSuscribers += Stop;
        else
            panel.onCanvasGroupExitSuscribers += Stop;
    }

    protected override void OnDestroyed()
    {
        panel.onCanvasGroupEnterSuscribers -= Stop;
        panel.onCanvasGroupExitSuscribers -= Stop;
    }

    void Stop()
    {
        if (Runtime.Service<ContextRegistry>().Root?.Bindings is { } root && root.Has<LMVTracker>())
            root.Get<LMVTracker>().StopLMVSessionTracker();
        else
            Runtime.Log.Error("ACTIVITY", nameof(Stop), "Cannot stop LMV Tracker");
    }
}
