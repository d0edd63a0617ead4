using Orvo.Injection;

namespace Orvo.App.Games.Framework.Timing;

/// <summary>Holds its mini-game view; the view does its own timing.</summary>
public sealed class OrvoMiniGameMediator : Mediator
{
    [Inject]
    public OrvoMiniGameView View { get; set; } = null!;
}
