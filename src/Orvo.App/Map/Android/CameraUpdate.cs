namespace OrvoFramework.Map;

/// <summary>Where to move a map's camera: a place and a zoom.</summary>
public sealed class CameraUpdate
{
    /// <summary>The kinds of camera move a map knows; the playground maps only move to a place at a zoom.</summary>
    public const string NEW_CAMERA_POSITION = "newCameraPosition", NEW_LAT_LNG = "newLatLng", NEW_LAT_LNG_BOUNDS = "newLatLngBounds",
        NEW_LAT_LNG_ZOOM = "newLatLngZoom", SCROLL_BY = "scrollBy", ZOOM_BY = "zoomBy", ZOOM_IN = "zoomIn", ZOOM_OUT = "zoomOut", ZOOM_TO = "zoomTo";

    CameraUpdate(LatLng target, float zoom) => (Target, Zoom) = (target, zoom);

    public LatLng Target { get; }

    public float Zoom { get; }

    public static CameraUpdate NewLatLngZoom(LatLng latLng, float zoom) => new(latLng, zoom);
}
