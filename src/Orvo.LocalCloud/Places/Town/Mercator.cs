namespace Orvo.LocalCloud.Places.Town;

/// <summary>Web-mercator metres and tiles: x east and y north from the crossing of the equator and the prime meridian.</summary>
static class Mercator
{
    public const double Radius = 6378137.0;
    public const double Half = Math.PI * Radius;

    public static (double X, double Y) Project(double latitude, double longitude) =>
        (Radius * longitude * Math.PI / 180.0, Radius * Math.Log(Math.Tan((Math.PI / 4.0) + (latitude * Math.PI / 360.0))));

    public static (double Latitude, double Longitude) Unproject(double x, double y) =>
        ((2.0 * Math.Atan(Math.Exp(y / Radius)) - (Math.PI / 2.0)) * 180.0 / Math.PI, x / Radius * 180.0 / Math.PI);

    /// <summary>The mercator square of a tile: its west and north edges and its side.</summary>
    public static (double West, double North, double Side) Tile(int zoom, int x, int y)
    {
        var side = 2.0 * Half / (1 << zoom);
        return (-Half + (x * side), Half - (y * side), side);
    }
}
