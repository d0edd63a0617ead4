using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>The mediator of the baton race's scan step.</summary>
public sealed class StafettaScanMediator : ScanMediator
{
    [Inject]
    public StafettaScanView View { get; set; } = null!;

    public override ScanView ScanView => View;
}
