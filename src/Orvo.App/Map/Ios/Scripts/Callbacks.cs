/*
 * Turns the plain arguments of each call from the iOS map into the app's types and passes them to
 * one listener. The handle is cast to the delegate type the event expects, and a cast that gives
 * null drops the event. Apart from the plain action for a chosen location, AppleMapsView declares
 * those types, so a changed signature there must be matched here.
 */
using OrvoFramework.Map.Internal;

namespace OrvoFramework.Map.Scripts.Internal;

/// <summary>Where the iOS map calls back into the app, each time with the handle of the callback it was given; a zero handle means no listener.</summary>
public static class Callbacks
{
    public static void OnLocationSelectedCallback(nint actionPtr, double lat, double lng) =>
        IosUtils.Cast<Action<LocationCoordinate2D>>(actionPtr)?.Invoke(new LocationCoordinate2D(lat, lng));

    /// <summary>
    /// The id comes before the coordinates here but after them in the delegate. Id, title and
    /// subtitle are all strings, so a swap among them would still compile.
    /// </summary>
    public static void OnPinSelectedCallback(nint actionPtr, string pointId, double lat, double lng, string title, string subtitle) =>
        IosUtils.Cast<AppleMapsView.OnPinSelectedDelegate>(actionPtr)?.Invoke(new LocationCoordinate2D(lat, lng), pointId, title, subtitle);

    public static void OnRegionChangedCallback(nint actionPtr, double lat, double lng, double deltaLat, double deltaLng) =>
        IosUtils.Cast<AppleMapsView.OnRegionChangedDelegate>(actionPtr)?.Invoke(new LocationCoordinate2D(lat, lng), new LocationCoordinate2D(deltaLat, deltaLng));

    public static void OnPlayerLocationFoundCallback(nint actionPtr, double lat, double lng) =>
        IosUtils.Cast<AppleMapsView.OnPlayerLocationFoundDelegate>(actionPtr)?.Invoke(new LocationCoordinate2D(lat, lng));

    public static void OnSearchFieldEnteredCallback(nint actionPtr, string input) =>
        IosUtils.Cast<AppleMapsView.OnSearchFieldEnteredDelegate>(actionPtr)?.Invoke(input);

    public static void OnSearchResultSelecteddCallback(nint actionPtr, string placeId) =>
        IosUtils.Cast<AppleMapsView.OnSearchResultSelectedDelegate>(actionPtr)?.Invoke(placeId);
}
