using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The mediator of the care game's scan step.</summary>
public sealed class QarvHoardlingsScanMediator : ScanMediator
{
    [Inject]
    public QarvHoardlingsScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
