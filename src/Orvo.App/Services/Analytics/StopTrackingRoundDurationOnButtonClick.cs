using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoCore;

/// <summary>
/// Stops the round timer when its object's button is clicked: with <paramref name="sendEvent"/>, sending the
/// round-end event with the timer's time; without, just stopping it.
/// </summary>
public sealed class StopTrackingRoundDurationOnButtonClick(OrvoEventManager events, bool sendEvent) : Component
{
    Button? button;

    protected override void OnFirstFrame()
    {
        button ??= Object.Get<Button>();
        button?.Clicked += Stop;
    }

    protected override void OnDestroyed() => button?.Clicked -= Stop;

    void Stop()
    {
        if (sendEvent)
            events.SendRoundEndEvent(-1);
        else
            events.StopTrackingRoundDuration();
    }
}
