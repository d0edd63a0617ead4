/*
 * Turns the map's raw callbacks into typed signals, leaving a log line for each.
 * GoogleMapView.Show hooks the On… methods to the widget's events, and the view's constructor has
 * already chained these signals to its own, so a report runs from widget to proxy to view to the
 * view's listeners. Each method logs before it dispatches, so the log shows the report ahead of
 * anything its listeners write.
 */
using System.Globalization;
using Orvo.Engine;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>
/// Where the map reports back: each report writes one line to the log and goes on as a signal. The handle that
/// made the proxy passes its signals on as its own.
/// </summary>
public sealed class GoogleMapCallbacksProxy(Log log)
{
    public Signal MapReadySignal { get; } = new();

    public Signal<MapPoint> MapClickedSignal { get; } = new();

    public Signal<string, MapPoint> PinSelectedSignal { get; } = new();

    /// <summary>
    /// The second point is a distance in latitude and longitude, not a place: it says how far the
    /// middle moved.
    /// </summary>
    public Signal<MapPoint, MapPoint> RegionChangedSignal { get; } = new();

    public Signal<string> SearchFieldEnteredSignal { get; } = new();

    public Signal<string> SearchResultSelectedSignal { get; } = new();

    public void OnMapReadyDelegate()
    {
        Write("OnMapReadyDelegate");
        MapReadySignal.Dispatch();
    }

    public void OnMapClickedDelegate(double lat, double lng)
    {
        Write(Invariant($"OnMapClickedDelegate: {lat}, {lng}"));
        MapClickedSignal.Dispatch(new MapPoint(lat, lng));
    }

    public void OnPinSelectedDelegate(string pointId, double lat, double lng)
    {
        Write(Invariant($"OnPinSelectedDelegate: {pointId} lat: {lat} lng: {lng}"));
        PinSelectedSignal.Dispatch(pointId, new MapPoint(lat, lng));
    }

    public void OnRegionChangedDelegate(double lat, double lng, double deltaLat, double deltaLng)
    {
        Write(Invariant($"OnRegionChangedDelegate: {lat}, {lng} : {deltaLat}, {deltaLng}"));
        RegionChangedSignal.Dispatch(new MapPoint(lat, lng), new MapPoint(deltaLat, deltaLng));
    }

    public void OnSearchFieldEnteredDelegate(string input)
    {
        Write("OnSearchFieldEnteredDelegate: " + input);
        SearchFieldEnteredSignal.Dispatch(input);
    }

    public void OnSearchResultSelectedDelegate(string placeId)
    {
        Write("OnSearchResultSelectedDelegate: " + placeId);
        SearchResultSelectedSignal.Dispatch(placeId);
    }

    void Write(string line) => log.Info(nameof(GoogleMapCallbacksProxy), "Callback", line);

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is chosen here. With a
    /// decimal-comma culture, 52.5 and 13.4 would be logged as "52,5, 13,4", which blurs the
    /// separators.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
