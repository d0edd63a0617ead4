using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>The mediator of the garden's scan panel.</summary>
public sealed class QarvFossikaScanMediator : ScanMediator
{
    [Inject]
    public QarvFossikaScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
