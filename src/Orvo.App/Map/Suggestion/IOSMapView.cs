/*
 * Shows a native Apple map over MapRect, centred on the position passed to InitMap, which also
 * starts the PinNearest routine. That routine places the map, shows the current location and pins
 * the nearest playground in timed steps; it reads OrvoDeviceSession, so the session must be set
 * before InitMap. RemoveMap clears _map, which the routine tests before it places the map and
 * again before it pins.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>The suggestion screen's small map on an iPhone: around the child, then the nearest playground pinned and everything brought into view.</summary>
public sealed class IOSMapView : View
{
    public const string PIN_GENERAL = MainIOSMapView.PIN_GENERAL;
    public const string PIN_ORVO = MainIOSMapView.PIN_ORVO;
    /// <summary>
    /// The span of the first view in degrees; one degree of latitude is about 111 km, so the map
    /// starts wide.
    /// </summary>
    public const double DEFAULT_DELTA = 1;

    AppleMapsView? _map;

    public SceneObject MapRect { get; set; } = null!;

    public Signal<MapPoint, MapPoint> MapRegionChangedSignal { get; } = new();

    public MapUpdatePlaygroundsSignal KLUpdatePlaygroundsSignal { get; set; } = null!;

    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public AppleMapsView? Map => _map;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Off iOS the view destroys its own object, and its frame leaves the scene with it.
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform != PhonePlatform.IOS)
            Runtime.Lifecycle.Destroy(Object);
    }

    public void InitMap(double latitude, double longitude)
    {
        var options = new AppleMapOptions().Region(new CoordinateRegion(new LocationCoordinate2D(latitude, longitude), new CoordinateSpan(DEFAULT_DELTA, DEFAULT_DELTA)))
            .MapType(MapViewType.Standard).ScrollEnabled(true).RotateEnabled(false).ZoomEnabled(true).PitchEnabled(true)
            .ShowBuildings(false).ShowCompass(true).ShowPointsOfInterest(false).ShowScale(true).ShowTraffic(false);
        _map = new AppleMapsView(options, Runtime.Log);
        _map.Show(MapRect, full: false);
        _map.SetOnRegionChangedListener((centre, delta) => MapRegionChangedSignal.Dispatch(new MapPoint(centre.Latitude, centre.Longitude), new MapPoint(delta.Latitude, delta.Longitude)));
        StartRoutine(PinNearest());
    }

    /// <summary>
    /// With a playground known, the pin comes about 0.6 seconds after InitMap (0.4 + 0.2), and the
    /// view takes in all markers at about 0.8.
    /// </summary>
    IEnumerator<Wait?> PinNearest()
    {
        yield return Wait.Seconds(0.4f);
        _map?.SetScreenPosition(MapRect);
        _map?.ShowCurrentLocation();
        yield return Wait.Seconds(0.2f);
        // A removed map, no playground or an empty id skips the pin, and the map stays around the
        // child.
        if (OrvoDeviceSession.NearestPlayground is { id.Length: > 0 } nearest && _map is { } map)
        {
            var at = new LocationCoordinate2D(nearest.latitude, nearest.longitude);
            map.AddAnnotation(new ImageAnnotation(at, nearest.NameOr(nearest.address), nearest.address, nearest.id, nearest.isOrvo ? PIN_ORVO : PIN_GENERAL));
            map.SetCenter(at, animated: true);
            yield return Wait.Seconds(0.2f);
            map.SetViewAllMarkers();
        }
        yield return Wait.Frame;
    }

    public void RemoveMap()
    {
        _map?.Remove();
        _map = null;
    }
}
