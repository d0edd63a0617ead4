using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace OrvoGestra;

/// <summary>The mediator of the mime game's scan panel.</summary>
public sealed class QarvMBScanMediator : ScanMediator
{
    [Inject]
    public QarvMBScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
