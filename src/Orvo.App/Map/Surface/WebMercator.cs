namespace Orvo.App.Map.Surface;

/// <summary>
/// The web-mercator world of square 256-pixel tiles: at zoom z the world is 256·2^z pixels across, x east from
/// the antimeridian and y south from the top edge near 85° north.
/// </summary>
public static class WebMercator
{
    public const int TileSize = 256;
    public const double MaxLatitude = 85.05112878;

    public static double WorldSize(double zoom) => TileSize * Math.Pow(2, zoom);

    /// <summary>A position in world pixels at the zoom.</summary>
    public static (double X, double Y) ToPixels(double latitude, double longitude, double zoom)
    {
        var size = WorldSize(zoom);
        var lat = Math.Clamp(latitude, -MaxLatitude, MaxLatitude) * Math.PI / 180.0;
        var x = (longitude + 180.0) / 360.0 * size;
        var y = (1.0 - (Math.Log(Math.Tan(lat) + (1.0 / Math.Cos(lat))) / Math.PI)) / 2.0 * size;
        return (x, y);
    }

    public static (double Latitude, double Longitude) FromPixels(double x, double y, double zoom)
    {
        var size = WorldSize(zoom);
        var longitude = (x / size * 360.0) - 180.0;
        var n = Math.PI * (1.0 - (2.0 * y / size));
        var latitude = Math.Atan(Math.Sinh(n)) * 180.0 / Math.PI;
        return (latitude, Wrap(longitude));
    }

    /// <summary>A longitude brought into [-180, 180).</summary>
    public static double Wrap(double longitude) =>
        longitude is >= -180 and < 180 ? longitude : ((((longitude - 180) % 360) + 360) % 360) - 180;
}
