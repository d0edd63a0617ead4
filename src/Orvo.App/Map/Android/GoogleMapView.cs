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
public sealed class GoogleMapView(GoogleMapsOptions? options, GoogleMapView.Kind mapType, Log log)
{
    const float StartZoom = 15f;

    /// <summary>The plain map, or the full map with the search field and the pin popup.</summary>
    public enum Kind { normal, KLMap }

    readonly GoogleMapsOptions _options = options ?? new GoogleMapsOptions();
    MapWidget? widget;
    bool _wasDismissed;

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
        widget.Ready += () => MapReadySignal.Dispatch();
        widget.Clicked += (lat, lng) => MapClickedSignal.Dispatch(new MapPoint(lat, lng));
        widget.PinSelected += (id, lat, lng) => PinSelectedSignal.Dispatch(id, new MapPoint(lat, lng));
        widget.RegionChanged += (lat, lng, dLat, dLng) => RegionChangedSignal.Dispatch(new MapPoint(lat, lng), new MapPoint(dLat, dLng));
        widget.SearchEntered += text => SearchFieldEnteredSignal.Dispatch(text);
        widget.SearchResultSelected += id => SearchResultSelectedSignal.Dispatch(id);
    }

    public void Clear()
    {
        if (Live is { } map)
            map.Clear();
    }

    public void AddMarker(MarkerOptions marker)
    {
        var position = marker.PositionValue ?? throw new ArgumentNullException("latLng");
        if (Live is { } map)
            map.AddMarker(marker.SnippetValue ?? marker.TitleValue ?? "", position.Latitude, position.Longitude, marker.IconValue.AssetName == MainAndroidMapView.PIN_ORVO);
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
