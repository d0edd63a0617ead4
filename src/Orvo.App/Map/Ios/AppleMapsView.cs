/*
 * Runs one map from Show to Remove on top of a MapWidget. Show must come first: until it has built
 * the widget and stored a handle to it, listeners and pins are ignored without an error. Listeners
 * are kept as named handles, and a widget event looks its name up only when it fires, so a
 * listener can be swapped while the map is up. Pins are also listed in placed, which gives
 * selection its titles and framing its extent. Remove is final, so another map needs a new view.
 */
using Orvo.App.Map.Surface;
using Orvo.Engine;
using Orvo.Engine.Scenes;
using OrvoFramework.Map.Internal;
using OrvoFramework.Map.Scripts.Internal;

namespace OrvoFramework.Map;

/// <summary>
/// The iOS screens' handle on one map. The app's callbacks reach the map as handles, and the map answers through
/// <see cref="Callbacks"/>; the handles are freed when the map is removed. A removed map refuses everything.
/// </summary>
public sealed partial class AppleMapsView(AppleMapOptions options, Log log)
{
    /// <summary>
    /// The zoom level at which the view spans one degree. Each doubling of the span takes one level
    /// off: 2 degrees gives 7.5, a quarter of a degree 10.5.
    /// </summary>
    const double ZoomOfOneDegree = 8.5;

    public delegate void OnPinSelectedDelegate(LocationCoordinate2D latLng, string pointId, string title, string subtitle);

    public delegate void OnRegionChangedDelegate(LocationCoordinate2D latLng, LocationCoordinate2D deltaLatLng);

    public delegate void OnPlayerLocationFoundDelegate(LocationCoordinate2D latLng);

    public delegate void OnSearchFieldEnteredDelegate(string input);

    public delegate void OnSearchResultSelectedDelegate(string placeId);

    /// <summary>
    /// GCHandles by listener name, plus "map" for the widget itself. Each keeps its target alive
    /// until Release, so an entry must be freed when it is dropped.
    /// </summary>
    readonly Dictionary<string, nint> handles = [];
    readonly List<Annotation> placed = [];
    MapWidget? widget;
    nint _ptr;
    bool _wasRemoved;
    int nextPin;


    /// <summary>How many callback handles the map holds.</summary>
    public int HandleCount => handles.Count;

    public MapWidget? Widget => IsInvalid ? null : widget;

    /// <summary>Makes the map over the area, with the search field and popup when <paramref name="full"/>.</summary>
    public void Show(SceneObject area, bool full)
    {
        if (_wasRemoved || widget is not null)
            return;
        // Copied straight into the fields, because the property setters refuse changes until the
        // widget exists.
        TakeSettings();
        var region = options.Region_;
        // Log2 of zero is minus infinity, so a zero span is raised to 1e-6, which gives a zoom of
        // about 28.4.
        var span = Math.Max(region.CoordinateSpan.LatitudeDelta, 1e-6);
        widget = MapWidget.Create(area, full, region.Location.Latitude, region.Location.Longitude, ZoomOfOneDegree - Math.Log2(span));
        widget.Surface.Pannable = options.Scroll;
        widget.Surface.Zoomable = options.Zoom;
        // IsInvalid stays true while _ptr is zero, so listeners can be kept only from here on.
        _ptr = IosUtils.GetPointer(widget);
        handles["map"] = _ptr;
        widget.Clicked += (lat, lng) => Callbacks.OnLocationSelectedCallback(Handle("click"), lat, lng);
        widget.PinSelected += (id, lat, lng) => PinSelected(id, lat, lng);
        widget.RegionChanged += (lat, lng, dLat, dLng) => Callbacks.OnRegionChangedCallback(Handle("region"), lat, lng, dLat, dLng);
        widget.SearchEntered += text => Callbacks.OnSearchFieldEnteredCallback(Handle("search"), text);
        widget.SearchResultSelected += id => Callbacks.OnSearchResultSelecteddCallback(Handle("result"), id);
        log.Info(nameof(AppleMapsView), nameof(Show), "Creating map with options: " + options.ToJson());
    }

    public void SetOnClickListener(Action<LocationCoordinate2D>? callback) => Keep("click", callback);

    public void SetOnPinSelectedListener(OnPinSelectedDelegate? callback) => Keep("pin", callback);

    public void SetOnRegionChangedListener(OnRegionChangedDelegate? callback) => Keep("region", callback);

    public void SetPlayerLocationFound(OnPlayerLocationFoundDelegate? callback) => Keep("player", callback);

    public void SetOnSearchFieldEnteredListener(OnSearchFieldEnteredDelegate? callback) => Keep("search", callback);

    public void SetOnSearchResultSelectedListener(OnSearchResultSelectedDelegate? callback) => Keep("result", callback);

    public void AddAnnotation(Annotation pin)
    {
        if (Widget is not { } map)
            return;
        if (pin.HasNonZeroPtr)
        {
            log.Error(nameof(AppleMapsView), nameof(AddAnnotation), "This annotation is already added to the map.");
            return;
        }
        // The id takes the counter before it goes up and Ptr the value after: a first plain pin is
        // "point0" with Ptr 1, since a zero Ptr means not placed.
        var id = pin is ImageAnnotation image ? image.PointId : $"point{nextPin}";
        pin.Ptr = ++nextPin;
        placed.Add(pin);
        map.AddMarker(id, pin.Location.Latitude, pin.Location.Longitude, pin is ImageAnnotation { ImageName: MainIOSMapView.PIN_ORVO });
    }

    public void RemoveAnnotation(Annotation pin)
    {
        if (Widget is not { } map)
            return;
        if (pin.HasZeroPtr)
        {
            log.Error(nameof(AppleMapsView), nameof(RemoveAnnotation), "This annotation is not currently added to the map");
            return;
        }
        map.Pins.Remove(pin is ImageAnnotation image ? image.PointId : "");
        placed.Remove(pin);
        pin.ResetPtr();
    }

    public void RemoveAllAnnotations()
    {
        // On a removed map Clear is skipped, but the pins are still reset and can be added to
        // another view.
        Widget?.Clear();
        foreach (var pin in placed)
            pin.ResetPtr();
        placed.Clear();
    }

    /// <summary>Brings every pin into view.</summary>
    public void SetViewAllMarkers()
    {
        if (Widget is not { } map || placed.Count == 0)
            return;
        var south = placed.Min(p => p.Location.Latitude);
        var north = placed.Max(p => p.Location.Latitude);
        var west = placed.Min(p => p.Location.Longitude);
        var east = placed.Max(p => p.Location.Longitude);
        // The larger extent is widened by 60%, and held to at least 0.01 degrees so that a single
        // pin doesn't give a zero span. Pins 5 degrees apart give a span of 8 and zoom 5.5; one
        // pin gives about 15.1.
        var span = Math.Max(Math.Max(north - south, east - west) * 1.6, 0.01);
        map.AnimateCamera((south + north) / 2, (west + east) / 2, Math.Min(16, ZoomOfOneDegree - Math.Log2(span)));
    }

    public void ShowCurrentLocation()
    {
        // The position is the middle of the options' region, not of the live view, so panning
        // doesn't change it.
        if (Widget is { } map && options.Region_.Location is var here)
        {
            map.ShowPlayer(here.Latitude, here.Longitude);
            Callbacks.OnPlayerLocationFoundCallback(Handle("player"), here.Latitude, here.Longitude);
        }
    }

    public void ShowMapOverlay()
    {
    }

    /// <summary>The map follows the area it was shown in, so a new screen position needs nothing more.</summary>
    public void SetScreenPosition(SceneObject area) => _ = area;

    public void SetCenter(LocationCoordinate2D centre, bool animated) => Widget?.SetCenter(centre.Latitude, centre.Longitude, animated);

    public void ShowMapPopupView(LocationCoordinate2D coordinate, string title, string descripion, string buttonUrl)
    {
        _ = coordinate;
        Widget?.ShowPopup(title, descripion, buttonUrl);
    }

    public bool IsPopupOpen => Widget?.IsPopupOpen ?? false;

    public void ShowMapSearchResults(string[] placeIds, string[] addresses) => Widget?.ShowSearchResults(placeIds, addresses);

    /// <summary>Takes the map down for good and frees every handle it was given.</summary>
    public void Remove()
    {
        if (_wasRemoved)
        {
            log.Error(nameof(AppleMapsView), nameof(Remove), "This map view was already removed!");
            return;
        }
        // Dismissed before the handles are freed, so an event raised while closing would still
        // find live ones.
        widget?.Dismiss();
        widget = null;
        foreach (var handle in handles.Values)
            IosUtils.Release(handle);
        handles.Clear();
        _wasRemoved = true;
    }

    void PinSelected(string id, double lat, double lng)
    {
        // Only image pins are searched, so a plain pin is reported with an empty title and
        // subtitle. If two share an id, the one added first is used.
        var pin = placed.OfType<ImageAnnotation>().FirstOrDefault(p => p.PointId == id);
        Callbacks.OnPinSelectedCallback(Handle("pin"), id, lat, lng, pin?.Title ?? "", pin?.Subtitle ?? "");
    }

    void Keep(string name, object? callback)
    {
        if (IsInvalid)
            return;
        // The old handle is freed here, or its callback would be kept alive for good. A null
        // callback then leaves no entry, and Handle answers zero for that name.
        if (handles.Remove(name, out var old))
            IosUtils.Release(old);
        if (callback is not null)
            handles[name] = IosUtils.GetPointer(callback);
    }

    nint Handle(string name) => handles.GetValueOrDefault(name);
}
