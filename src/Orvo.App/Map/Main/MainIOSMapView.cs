/*
 * Wraps an AppleMapsView and turns its callbacks into signals for the mediator. The mediator sets
 * the session and the request signal, then calls InitMap, which either shows the location popup or
 * builds the map, attaches the listeners and starts Settle. Pins, camera, search results and popup
 * all go through the one map field and do nothing while it is null, so pins sent before the map
 * exists are dropped, not kept for later.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>
/// The full map on an iPhone: it starts over its area around the child's position (or asks for the position),
/// listens to the map at once, and after the map has settled asks for the playgrounds around its middle.
/// </summary>
public sealed class MainIOSMapView : View
{
    public const string PIN_GENERAL = "pin.png";
    public const string PIN_ORVO = "pin_orvo.png";
    /// <summary>
    /// Used for both latitude and longitude of the region the map opens on.
    /// </summary>
    const double StartSpan = 0.02;

    AppleMapsView? _map;

    public SceneObject MapRect { get; set; } = null!;

    public Signal<MapPoint, MapPoint> MapRegionChangedSignal { get; } = new();

    public Signal<string> MapPinSelectedSignal { get; } = new();

    public Signal<MapPoint> MapClickedSignal { get; } = new();

    public Signal<string> MapSearchFieldEnteredSignal { get; } = new();

    public Signal<string> MapSearchResultSelectedSignal { get; } = new();

    public MapUpdatePlaygroundsSignal KLUpdatePlaygroundsSignal { get; set; } = null!;

    public SceneObject EnableLocationPopup { get; set; } = null!;

    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public IMapBackendService? IKLBackendService { get; set; }

    public AppleMapsView? Map => _map;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The scene builds a widget for each kind of phone, so the one that doesn't match the
        // settings removes its whole object here. Without registered settings, the default
        // platform of AppSettings decides.
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform != PhonePlatform.IOS)
            Runtime.Lifecycle.Destroy(Object);
    }

    public void InitMap()
    {
        // Without a position no map is made and the popup shows at once. Its retry button calls
        // InitMap again, so this method must cope with repeated calls.
        if (!OrvoDeviceSession.LocationEnabled)
        {
            EnableLocationPopup.SetActive(true);
            return;
        }
        EnableLocationPopup.SetActive(false);
        // A repeated call keeps the running map; building another would lose the reference to the
        // first, and RemoveMap could no longer take it down.
        if (_map is not null)
            return;
        // The session's location holds the latitude in X and the longitude in Y.
        var here = OrvoDeviceSession.Location;
        var options = new AppleMapOptions().Region(new CoordinateRegion(new LocationCoordinate2D(here.X, here.Y), new CoordinateSpan(StartSpan, StartSpan)))
            .MapType(MapViewType.Standard).ScrollEnabled(true).RotateEnabled(false).ZoomEnabled(true).PitchEnabled(true)
            .ShowBuildings(false).ShowCompass(true).ShowPointsOfInterest(false).ShowScale(false).ShowTraffic(false);
        _map = new AppleMapsView(options, Runtime.Log);
        _map.Show(MapRect, full: true);
        _map.ShowMapOverlay();
        _map.SetOnPinSelectedListener((at, id, title, subtitle) => MapPinSelectedSignal.Dispatch(id));
        // The delta is a pair of distances, not a place; it travels as the second MapPoint, which
        // the mediator compares with its smallest move.
        _map.SetOnRegionChangedListener((centre, delta) => MapRegionChangedSignal.Dispatch(new MapPoint(centre.Latitude, centre.Longitude), new MapPoint(delta.Latitude, delta.Longitude)));
        _map.SetOnClickListener(at => MapClickedSignal.Dispatch(new MapPoint(at.Latitude, at.Longitude)));
        _map.SetOnSearchFieldEnteredListener(text => MapSearchFieldEnteredSignal.Dispatch(text));
        _map.SetOnSearchResultSelectedListener(id => MapSearchResultSelectedSignal.Dispatch(id));
        StartRoutine(Settle());
    }

    /// <summary>
    /// The first request goes out after about 0.6 seconds: 0.4 before the map is fitted to its area
    /// and the position shown, then 0.2 before the centre is read. The map is checked again after
    /// each wait, because RemoveMap may have cleared it meanwhile.
    /// </summary>
    IEnumerator<Wait?> Settle()
    {
        yield return Wait.Seconds(0.4f);
        _map?.SetScreenPosition(MapRect);
        _map?.ShowCurrentLocation();
        yield return Wait.Seconds(0.2f);
        if (_map is { } map)
        {
            // The centre is read from the map and not from the session, so the request matches
            // what the map shows at that moment.
            var centre = map.CenterCoordinate;
            KLUpdatePlaygroundsSignal.Dispatch(new MapBounds { lat1 = centre.Latitude, long1 = centre.Longitude, lat2 = centre.Latitude, long2 = centre.Longitude });
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// The playground's id goes along with the pin because the mediator finds the playground by id
    /// when a pin is selected.
    /// </summary>
    public void AddMarker(MapPlayground playground) => _map?.AddAnnotation(new ImageAnnotation(new LocationCoordinate2D(playground.latitude, playground.longitude),
        playground.NameOr("Playground"), playground.address, playground.id, playground.isOrvo ? PIN_ORVO : PIN_GENERAL));

    public void RemoveMarkers() => _map?.RemoveAllAnnotations();

    public void Centre(double latitude, double longitude, bool animated) => _map?.SetCenter(new LocationCoordinate2D(latitude, longitude), animated);

    /// <summary>
    /// Ids and descriptions are two lists matched by position, so a missing value becomes an empty
    /// string; leaving it out would pair the later ids with the wrong descriptions.
    /// </summary>
    public void ShowPredicitions(List<Prediction> predictions) =>
        _map?.ShowMapSearchResults([.. predictions.Select(p => p.place_id ?? "")], [.. predictions.Select(p => p.description ?? "")]);

    public void ShowMapPopup(MapPlayground playground, string title, string buttonUrl) =>
        _map?.ShowMapPopupView(new LocationCoordinate2D(playground.latitude, playground.longitude), title, playground.address, buttonUrl);

    public bool IsPopupOpen => _map?.IsPopupOpen ?? false;

    public void SetViewAllMarkers() => _map?.SetViewAllMarkers();

    /// <summary>
    /// Clearing the field lets a later InitMap build a new map and makes a waiting Settle skip its
    /// remaining steps. A second call does nothing.
    /// </summary>
    public void RemoveMap()
    {
        RemoveMarkers();
        _map?.Remove();
        _map = null;
    }
}
