using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;

namespace OrvoCore;

/// <summary>Starts the round clock, with a round-start event, each time its game panel is entered.</summary>
public sealed class StartTrackingRoundDurationOnOrvoCanvasGroupEnter(OrvoCanvasGroup panel, int numberOfPlayers) : Component
{
    public int numberOfPlayers { get; } = numberOfPlayers;

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Start;

    protected override void OnDestroyed() => panel.onCanvasGroupEnterSuscribers -= Start;

    void Start()
    {
        var events = RootBindings.Get<OrvoEventManager>(Runtime);
        events.SendRoundStart(numberOfPlayers);
        events.StartTrackingRoundDuration();
    }
}
