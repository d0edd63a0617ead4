using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoCore;

/// <summary>Stops per-player activity tracking (and so sends what was counted) when its object's button is clicked.</summary>
public sealed class StopLMVTrackingOnButtonClick(LMVTracker? tracker) : Component
{
    Button? button;

    protected override void OnFirstFrame()
    {
        button ??= Object.Get<Button>();
        button?.Clicked += Stop;
    }

    protected override void OnDestroyed() => button?.Clicked -= Stop;

    void Stop() => tracker?.StopLMVSessionTracker();
}
