namespace OrvoFramework.Map;

/// <summary>An area of the map between its south-west and north-east corners.</summary>
public sealed class LatLngBounds(LatLng southwest, LatLng northeast)
{
    public LatLng Southwest { get; } = southwest;

    public LatLng Northeast { get; } = northeast;

    /// <summary>The middle, going east from the south-west corner (so across the date line too).</summary>
    public LatLng Center
    {
        get
        {
            var east = Northeast.Longitude < Southwest.Longitude ? Northeast.Longitude + 360 : Northeast.Longitude;
            return new LatLng((Southwest.Latitude + Northeast.Latitude) / 2, (Southwest.Longitude + east) / 2);
        }
    }
}
