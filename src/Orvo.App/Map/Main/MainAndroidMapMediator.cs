/*
 * Links the Android map view, the session's playground list and the map's signals. OnRegister
 * attaches the listeners and starts the map; once the view reports it ready, MapReady pins the
 * list already held and asks for the area around the child. Requests leave as a signal, and the
 * updated signal leads back to PlaygroundsUpdated, which draws the pins again from the session.
 * Search words and chosen places make a similar round trip through MapService. The session holds
 * the list, and this class keeps no copy.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace OrvoFramework.Map;

/// <summary>
/// Drives the full map: pins the session's playgrounds when the map is ready and after each refresh, asks for
/// the playgrounds of a new area when the map has moved far enough, runs the place search, and opens a pin's
/// popup at once, adding the ride button when the ride check says a ride can be had.
/// </summary>
public sealed class MainAndroidMapMediator : Mediator
{
    /// <summary>A move smaller than this, both ways, keeps the pins as they are.</summary>
    const float SmallestMove = 0.003f;

    [Inject]
    public MainAndroidMapView KLAndroidMapView { get; set; } = null!;

    [Inject]
    public MapPlaygroundsUpdatedSignal KLPlaygroundsUpdatedSignal { get; set; } = null!;

    [Inject]
    public MapUpdatePlaygroundsSignal KLUpdatePlaygroundsSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public MapRideService KLRideService { get; set; } = null!;

    [Inject]
    public MapService KLMapService { get; set; } = null!;

    [Inject]
    public MapPredictionsUpdatedSignal KLMapPredictionsUpdatedSignal { get; set; } = null!;

    [Inject]
    public PlaceDetailsUpdatedSignal KLPlaceDetailsUpdatedSignal { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    bool _updatingPlaygrounds;

    MainAndroidMapView View => KLAndroidMapView;

    protected override void OnRegister()
    {
        // The ride button's gate asks in the family's language for its shape.
        foreach (var gate in View.Object.Scene!.Roots.SelectMany(r => r.GetAllInChildren<Orvo.App.Shell.Screens.ParentalGate.ShapesParentalGate>(includeInactive: true)))
            gate.Texts = Texts;
        KLPlaygroundsUpdatedSignal.AddListener(PlaygroundsUpdated);
        KLMapPredictionsUpdatedSignal.AddListener(MapPredictionsUpdated);
        KLPlaceDetailsUpdatedSignal.AddListener(PlaceDetailsUpdated);
        View.MapPinSelectedSignal.AddListener(MapPinSelected);
        View.MapRegionChangedSignal.AddListener(MapRegionChanged);
        View.MapClickedSignal.AddListener(MapClicked);
        View.MapSearchFieldEnteredSignal.AddListener(MapSearchFieldEntered);
        View.MapSearchResultSelectedSignal.AddListener(MapSearchResultSelected);
        // InitMap reads the session straight away, so the session must be in place before that
        // call.
        View.OrvoDeviceSession = OrvoDeviceSession;
        View.PlaygroundTitle = p => p.NameOr(Texts.GetText("map_playground"));
        View.InitMap();
        // This may follow InitMap, because the view's routines wait at least one frame before they
        // make a map, so the ready signal can't come before the listener.
        View.MapReadySignal.AddListener(MapReady);
    }

    /// <summary>
    /// Mirrors OnRegister: a listener added there must also be taken off here, or its signal would
    /// go on calling a removed mediator.
    /// </summary>
    protected override void OnRemove()
    {
        KLPlaygroundsUpdatedSignal.RemoveListener(PlaygroundsUpdated);
        KLMapPredictionsUpdatedSignal.RemoveListener(MapPredictionsUpdated);
        KLPlaceDetailsUpdatedSignal.RemoveListener(PlaceDetailsUpdated);
        View.RemoveMap();
        View.MapPinSelectedSignal.RemoveListener(MapPinSelected);
        View.MapRegionChangedSignal.RemoveListener(MapRegionChanged);
        View.MapClickedSignal.RemoveListener(MapClicked);
        View.MapSearchFieldEnteredSignal.RemoveListener(MapSearchFieldEntered);
        View.MapSearchResultSelectedSignal.RemoveListener(MapSearchResultSelected);
        View.MapReadySignal.RemoveListener(MapReady);
    }

    /// <summary>
    /// Runs again for the map that a resume brings, which starts without pins and gets them from
    /// the session. The camera flies to the nearest playground only if that has a non-empty id;
    /// otherwise it stays where the map opened.
    /// </summary>
    void MapReady()
    {
        _updatingPlaygrounds = false;
        AddPins();
        AskForArea(OrvoDeviceSession.Location.X, OrvoDeviceSession.Location.Y);
        if (OrvoDeviceSession.NearestPlayground is { id.Length: > 0 } nearest)
            View.SetMapLocation(nearest.latitude, nearest.longitude, true);
    }

    /// <summary>
    /// The old pins go first, because AddPins only adds and would put a second marker on each
    /// playground that stayed in the list.
    /// </summary>
    void PlaygroundsUpdated()
    {
        _updatingPlaygrounds = false;
        View.RemoveMarkers();
        AddPins();
    }

    void AddPins()
    {
        foreach (var playground in OrvoDeviceSession.PlaygroundList?.Playgrounds ?? [])
            View.AddMarker(playground);
    }

    void MapRegionChanged(MapPoint centre, MapPoint moved)
    {
        // Both distances must be under the limit for a move to count as small: (0.002, 0.001) is
        // ignored, while (0.002, 0.004) is large enough through its longitude alone.
        if (_updatingPlaygrounds || ((float)moved.Latitude < SmallestMove && (float)moved.Longitude < SmallestMove))
            return;
        AskForArea(centre.Latitude, centre.Longitude);
    }

    /// <summary>
    /// Both corners get the same point, so the bounds name a centre and carry no extent.
    /// </summary>
    void AskForArea(double latitude, double longitude) =>
        KLUpdatePlaygroundsSignal.Dispatch(new MapBounds { lat1 = (float)latitude, long1 = (float)longitude, lat2 = (float)latitude, long2 = (float)longitude });

    /// <summary>
    /// A tap only moves the camera. New playgrounds are asked for if the region change that follows
    /// is large enough for MapRegionChanged.
    /// </summary>
    void MapClicked(MapPoint point) => View.SetMapLocation((float)point.Latitude, (float)point.Longitude, true);

    /// <summary>
    /// The answer comes later through MapPredictionsUpdated, and MapService passes on only that of
    /// the latest search.
    /// </summary>
    void MapSearchFieldEntered(string input) => KLMapService.GetPredictionAsync(input, View.currentLanguage);

    void MapPredictionsUpdated(List<Prediction> predictions) => View.ShowPredicitions(predictions);

    void MapSearchResultSelected(string placeId) => KLMapService.GetPlaceDetailsAsync(placeId);

    void PlaceDetailsUpdated(KLPlaceDetail details)
    {
        // A reply that lacks the result, its geometry or the location leaves the camera where it
        // is.
        if (details.result?.geometry?.location is { } at)
            View.SetMapLocation((float)at.lat, (float)at.lng, true);
    }

    /// <summary>
    /// The id is looked up in the session's current list, so a pin whose playground has since left
    /// the list opens nothing. The last argument to RideOffer.Open tells whether the popup is still
    /// open and this mediator still alive.
    /// </summary>
    void MapPinSelected(string placeid)
    {
        if (OrvoDeviceSession.PlaygroundList?.Playgrounds.FirstOrDefault(p => p.id == placeid) is not { } playground)
            return;
        RideOffer.Open(KLRideService, OrvoDeviceSession, playground, link => View.ShowMapPopup(playground, link), () => View.IsPopupOpen && !IsDestroyed);
    }
}
