namespace OrvoFramework.Map;

/// <summary>Where to move a map's camera: a place and a zoom.</summary>
public sealed class CameraUpdate
{
    CameraUpdate(LatLng target, float zoom) => (Target, Zoom) = (target, zoom);

    public LatLng Target { get; }

    public float Zoom { get; }

    public static CameraUpdate NewLatLngZoom(LatLng latLng, float zoom) => new(latLng, zoom);
}
