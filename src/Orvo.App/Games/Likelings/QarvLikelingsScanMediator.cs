using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Likelings;

/// <summary>The mediator of the dice board game's scan panel.</summary>
public sealed class QarvLikelingsScanMediator : ScanMediator
{
    [Inject]
    public QarvLikelingsScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
