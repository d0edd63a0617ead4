/*
 * Carries events between the iPhone map view, the map's signals and MapService. It has no ready
 * step: InitMap builds the map within the call when the position is known, and the view itself
 * sends the first request once the map has settled. Later requests leave through Ask, and
 * PlaygroundsUpdated then redraws the pins from the session's list. Predictions and place details
 * also come back through signals, not as return values.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace OrvoFramework.Map;

/// <summary>
/// Drives the full map on an iPhone as on Android, with its own ways: a move must be larger before the pins are
/// asked again, a tap centres the map there and asks at once, and a found place is centred without a zoom.
/// </summary>
public sealed class MainIOSMapMediator : Mediator
{
    const float SmallestMove = 0.008f;

    [Inject]
    public MainIOSMapView IOSMapView { get; set; } = null!;

    [Inject]
    public MapPlaygroundsUpdatedSignal PlaygroundsUpdatedSignal { get; set; } = null!;

    [Inject]
    public MapUpdatePlaygroundsSignal UpdatePlaygroundsSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public MapRideService RideService { get; set; } = null!;

    [Inject]
    public MapService MapService { get; set; } = null!;

    [Inject]
    public MapPredictionsUpdatedSignal MapPredictionsUpdatedSignal { get; set; } = null!;

    [Inject]
    public PlaceDetailsUpdatedSignal PlaceDetailsUpdatedSignal { get; set; } = null!;

    [Inject]
    public IMapBackendService IMapBackendService { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    MainIOSMapView View => IOSMapView;

    protected override void OnRegister()
    {
        // The ride button's gate asks in the family's language for its shape.
        foreach (var gate in View.Object.Scene!.Roots.SelectMany(r => r.GetAllInChildren<Orvo.App.Shell.Screens.ParentalGate.ShapesParentalGate>(includeInactive: true)))
            gate.Texts = Texts;
        View.IKLBackendService = IMapBackendService;
        // The view sends its first request through this signal, so it must be set before InitMap
        // starts the routine that uses it.
        View.KLUpdatePlaygroundsSignal = UpdatePlaygroundsSignal;
        PlaygroundsUpdatedSignal.AddListener(PlaygroundsUpdated);
        MapPredictionsUpdatedSignal.AddListener(PredictionsUpdated);
        PlaceDetailsUpdatedSignal.AddListener(PlaceDetailsUpdated);
        View.MapPinSelectedSignal.AddListener(PinSelected);
        View.MapRegionChangedSignal.AddListener(RegionChanged);
        View.MapClickedSignal.AddListener(Clicked);
        View.MapSearchFieldEnteredSignal.AddListener(SearchEntered);
        View.MapSearchResultSelectedSignal.AddListener(ResultChosen);
        View.OrvoDeviceSession = OrvoDeviceSession;
        // Comes last because it can build the map at once: the session must be set by then, and
        // the map's events must find their listeners attached.
        View.InitMap();
    }

    protected override void OnRemove()
    {
        PlaygroundsUpdatedSignal.RemoveListener(PlaygroundsUpdated);
        MapPredictionsUpdatedSignal.RemoveListener(PredictionsUpdated);
        PlaceDetailsUpdatedSignal.RemoveListener(PlaceDetailsUpdated);
        View.MapPinSelectedSignal.RemoveListener(PinSelected);
        View.MapRegionChangedSignal.RemoveListener(RegionChanged);
        View.MapClickedSignal.RemoveListener(Clicked);
        View.MapSearchFieldEnteredSignal.RemoveListener(SearchEntered);
        View.MapSearchResultSelectedSignal.RemoveListener(ResultChosen);
        // The listeners are off by now, so whatever the view signals while the map is taken down
        // no longer reaches this mediator.
        View.RemoveMap();
    }

    /// <summary>
    /// The pins are cleared even when the session has no list, which leaves the map empty.
    /// </summary>
    void PlaygroundsUpdated()
    {
        View.RemoveMarkers();
        foreach (var playground in OrvoDeviceSession.PlaygroundList?.Playgrounds ?? [])
            View.AddMarker(playground);
    }

    void RegionChanged(MapPoint centre, MapPoint moved)
    {
        // One axis is enough to ask again: (0.001, 0.009) passes and (0.005, 0.005) is ignored.
        // The test is strict, so a move of exactly 0.008 counts as large; the cast rounds it to
        // the same float as the limit.
        if ((float)moved.Latitude < SmallestMove && (float)moved.Longitude < SmallestMove)
            return;
        Ask(centre);
    }

    /// <summary>
    /// Asks directly instead of leaving it to RegionChanged, so a tap close to the old centre,
    /// below the smallest move, still refreshes the pins.
    /// </summary>
    void Clicked(MapPoint at)
    {
        View.Centre(at.Latitude, at.Longitude, animated: false);
        Ask(at);
    }

    /// <summary>
    /// The same point fills both corners, so the request gives a centre without a size.
    /// </summary>
    void Ask(MapPoint at) => UpdatePlaygroundsSignal.Dispatch(new MapBounds { lat1 = at.Latitude, long1 = at.Longitude, lat2 = at.Latitude, long2 = at.Longitude });

    /// <summary>
    /// With null, MapService takes the language from the device, or "en" if the device names none.
    /// </summary>
    void SearchEntered(string input) => MapService.GetPredictionAsync(input, null);

    void PredictionsUpdated(List<Prediction> predictions) => View.ShowPredicitions(predictions);

    void ResultChosen(string placeId) => MapService.GetPlaceDetailsAsync(placeId);

    void PlaceDetailsUpdated(KLPlaceDetail details)
    {
        // An incomplete reply is ignored and the map stays where it is.
        if (details.result?.geometry?.location is { } at)
            View.Centre(at.lat, at.lng, animated: true);
    }

    /// <summary>
    /// An id that is no longer in the session's list opens nothing. The title is worked out once,
    /// before the offer opens, so each popup shown through the callback carries the same words,
    /// whatever its link.
    /// </summary>
    void PinSelected(string placeId)
    {
        if (OrvoDeviceSession.PlaygroundList?.Playgrounds.FirstOrDefault(p => p.id == placeId) is not { } playground)
            return;
        var title = playground.NameOr(Texts.GetText("map_playground"));
        RideOffer.Open(RideService, OrvoDeviceSession, playground, link => View.ShowMapPopup(playground, title, link), () => View.IsPopupOpen && !IsDestroyed);
    }
}
