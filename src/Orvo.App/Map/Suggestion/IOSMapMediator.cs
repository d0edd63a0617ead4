using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>Starts the suggestion screen's small map on an iPhone at the child's position, and takes it down with the screen.</summary>
public sealed class IOSMapMediator : Mediator
{
    [Inject]
    public IOSMapView IOSMapView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public MapUpdatePlaygroundsSignal KLUpdatePlaygroundsSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        IOSMapView.KLUpdatePlaygroundsSignal = KLUpdatePlaygroundsSignal;
        IOSMapView.OrvoDeviceSession = OrvoDeviceSession;
        IOSMapView.InitMap(OrvoDeviceSession.Location.X, OrvoDeviceSession.Location.Y);
    }

    protected override void OnRemove() => IOSMapView.RemoveMap();
}
