namespace OrvoFramework.Map;

/// <summary>A position in degrees: the latitude held to ±90, the longitude brought into [-180, 180).</summary>
public sealed class LatLng(double latitude, double longitude)
{
    public static readonly LatLng Zero = new(0, 0);

    public double Latitude { get; } = Math.Clamp(latitude, -90, 90);

    public double Longitude { get; } = longitude is >= -180 and < 180 ? longitude : ((((longitude - 180) % 360) + 360) % 360) - 180;

    public override string ToString() => FormattableString.Invariant($"({Latitude}, {Longitude})");
}
