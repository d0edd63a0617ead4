using Orvo.App.Map.Surface;
using Orvo.Engine;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>
/// The Android screens' handle on one map: it shows the map over an area of the screen, takes pins, camera moves,
/// the popup and the search results, and passes on what the map reports as signals. Once dismissed it is dead:
/// every call but a second dismiss (which logs an error) is ignored.
/// </summary>
public sealed class GoogleMapView
{
    const float StartZoom = 15f;

    /// <summary>The plain map, or the full map with the search field and the pin popup.</summary>
    public enum Kind { normal, KLMap }

    readonly GoogleMapsOptions _options;
    readonly GoogleMapCallbacksProxy _callbackProxy;
    readonly Kind mapType;
    readonly Log log;
    MapWidget? widget;
    bool _wasDismissed;

    public GoogleMapView(GoogleMapsOptions? options, Kind mapType, Log log)
    {
        (_options, this.mapType, this.log) = (options ?? new GoogleMapsOptions(), mapType, log);
        _callbackProxy = new GoogleMapCallbacksProxy(log);
        _callbackProxy.MapReadySignal.AddListener(MapReadySignal.Dispatch);
        _callbackProxy.MapClickedSignal.AddListener(MapClickedSignal.Dispatch);
        _callbackProxy.PinSelectedSignal.AddListener(PinSelectedSignal.Dispatch);
        _callbackProxy.RegionChangedSignal.AddListener(RegionChangedSignal.Dispatch);
        _callbackProxy.SearchFieldEnteredSignal.AddListener(SearchFieldEnteredSignal.Dispatch);
        _callbackProxy.SearchResultSelectedSignal.AddListener(SearchResultSelectedSignal.Dispatch);
    }

    public Signal MapReadySignal { get; } = new();

    public Signal<MapPoint> MapClickedSignal { get; } = new();

    public Signal<string, MapPoint> PinSelectedSignal { get; } = new();

    /// <summary>The new middle, and how far it moved.</summary>
    public Signal<MapPoint, MapPoint> RegionChangedSignal { get; } = new();

    public Signal<string> SearchFieldEnteredSignal { get; } = new();

    public Signal<string> SearchResultSelectedSignal { get; } = new();

    public bool WasDismissed => _wasDismissed;

    public MapWidget? Widget => widget;

    /// <summary>Puts the map over the area, looking at a place, and reports ready on a later frame.</summary>
    public void Show(SceneObject area, LatLng start, float zoom = StartZoom)
    {
        if (_wasDismissed || widget is not null)
            return;
        widget = MapWidget.Create(area, mapType == Kind.KLMap, start.Latitude, start.Longitude, zoom);
        var at = ScreenRect.Of(area.Rect, area.Runtime.Screen.Size.Y).Whole;
        log.Info(nameof(GoogleMapView), nameof(Show), $"Map shown at {at.X}, {at.Y}, {at.Width} × {at.Height} pixels.");
        widget.Surface.Pannable = _options.Scroll;
        widget.Surface.Zoomable = _options.ZoomGestures;
        widget.Ready += _callbackProxy.OnMapReadyDelegate;
        widget.Clicked += _callbackProxy.OnMapClickedDelegate;
        widget.PinSelected += _callbackProxy.OnPinSelectedDelegate;
        widget.RegionChanged += _callbackProxy.OnRegionChangedDelegate;
        widget.SearchEntered += _callbackProxy.OnSearchFieldEnteredDelegate;
        widget.SearchResultSelected += _callbackProxy.OnSearchResultSelectedDelegate;
    }

    public void Clear()
    {
        if (Live is { } map)
            map.Clear();
    }

    /// <summary>Adds a pin, known by its snippet (or else its title); a dismissed map adds nothing and returns an empty marker.</summary>
    public Marker AddMarker(MarkerOptions marker)
    {
        var position = marker.PositionValue ?? throw new ArgumentNullException("latLng");
        if (Live is not { } map)
            return Marker.Empty(marker);
        var id = marker.SnippetValue ?? marker.TitleValue ?? "";
        map.AddMarker(id, position.Latitude, position.Longitude, marker.IconValue.AssetName == MainAndroidMapView.PIN_ORVO);
        return new Marker(map, id, marker);
    }

    public void AnimateCamera(CameraUpdate update)
    {
        if (Live is { } map)
            map.AnimateCamera(update.Target.Latitude, update.Target.Longitude, update.Zoom);
    }

    /// <summary>Opens the pin popup; the coordinate is where the pin stands, which the popup doesn't need.</summary>
    public void ShowMapPopupView(LatLng coordinate, string title, string descripion, string buttonUrl)
    {
        _ = coordinate;
        Live?.ShowPopup(title, descripion, buttonUrl);
    }

    public bool IsPopupOpen => Live?.IsPopupOpen ?? false;

    public void ShowMapSearchResults(string[] placeIds, string[] addresses) => Live?.ShowSearchResults(placeIds, addresses);

    /// <summary>Shows the player's spot on the map.</summary>
    public void ShowPlayer(LatLng at) => Live?.ShowPlayer(at.Latitude, at.Longitude);

    /// <summary>Reads one of the map's live values by the name of its getter; an unknown name, or a map that isn't up, gives the default.</summary>
    public T? GetValueIfAndroid<T>(string methodName)
    {
        if (Live is null)
            return default;
        object? value = methodName switch
        {
            "getMaxZoomLevel" => (float)MapCamera.MaxZoom,
            "getMinZoomLevel" => (float)MapCamera.MinZoom,
            "isScrollGesturesEnabled" => widget!.Surface.Pannable,
            "isZoomGesturesEnabled" => widget!.Surface.Zoomable,
            _ => null,
        };
        return value is T known ? known : default;
    }

    /// <summary>Changes one of the map's live values by the name of its setter; an unknown name is logged and changes nothing.</summary>
    public void SetValueIfAndroid(string methodName, object[] args)
    {
        if (Live is not { } map)
            return;
        switch (methodName, args)
        {
            case ("setScrollGesturesEnabled", [bool on]):
                map.Surface.Pannable = on;
                break;
            case ("setZoomGesturesEnabled", [bool on]):
                map.Surface.Zoomable = on;
                break;
            default:
                log.Warning(nameof(GoogleMapView), nameof(SetValueIfAndroid), $"The map has no setting \"{methodName}\" taking {args.Length} values.");
                break;
        }
    }

    public void Dismiss()
    {
        if (_wasDismissed)
        {
            log.Error(nameof(GoogleMapView), nameof(Dismiss), "Calling Dismiss() on GoogleMapsView twice. This view was alredy dismissed");
            return;
        }
        widget?.Dismiss();
        widget = null;
        _wasDismissed = true;
    }

    MapWidget? Live => _wasDismissed || widget is null || widget.IsDestroyed ? null : widget;
}
