using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>The mediator of hide-and-seek's scan panel.</summary>
public sealed class QarvHidloScanMediator : ScanMediator
{
    [Inject]
    public QarvHidloScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
