using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;

namespace OrvoCore;

/// <summary>Stops the round clock and sends the round's length each time its game panel is entered.</summary>
public sealed class StopTrackingRoundDurationOnOrvoCanvasGroupEnter(OrvoCanvasGroup panel) : Component
{
    /// <summary>Asks the analytics manager to measure the round itself.</summary>
    public const int Measured = -1;

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Stop;

    protected override void OnDestroyed() => panel.onCanvasGroupEnterSuscribers -= Stop;

    void Stop() => RootBindings.Get<OrvoEventManager>(Runtime).SendRoundEndEvent(Measured);
}
