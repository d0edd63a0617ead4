/*
 * Links the small Android map to the device session: it hands the session over before InitMap,
 * whose routine reads the location, and answers each ready signal by flying to the nearest
 * playground and queuing its pin.
 */
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Starts the small map, and once it is ready flies it to the nearest playground and pins it.</summary>
public sealed class AndroidMapMediator : Mediator
{
    [Inject]
    public AndroidMapView AndroidMapView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    protected override void OnRegister()
    {
        AndroidMapView.OrvoDeviceSession = OrvoDeviceSession;
        AndroidMapView.InitMap();
        // Listening after InitMap is still in time, because the map is made a frame later.
        AndroidMapView.MapReadySignal.AddListener(MapReady);
    }

    protected override void OnRemove()
    {
        AndroidMapView.MapReadySignal.RemoveListener(MapReady);
        AndroidMapView.RemoveMap();
    }

    void MapReady()
    {
        // No playground, a null id or an empty one fails the pattern, and the map stays at the
        // child.
        if (OrvoDeviceSession.NearestPlayground is not { id.Length: > 0 } nearest)
            return;
        AndroidMapView.SetMapLocation(nearest.latitude, nearest.longitude);
        AndroidMapView.QueueMarkerOnMotraMainThread(nearest);
    }
}
