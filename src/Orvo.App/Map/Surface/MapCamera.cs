using Orvo.Engine.Maths;

namespace Orvo.App.Map.Surface;

/// <summary>
/// Where the map looks: its middle and its zoom, moved at once by the fingers or flown smoothly to a new place.
/// A long flight rises (zooms out) on the way, so the ground under it stays readable.
/// </summary>
public sealed class MapCamera
{
    public const double MinZoom = 3, MaxZoom = 18.5;
    const float FlightSeconds = 0.9f;
    const double RiseFrom = 500.0, MostRise = 4.0;

    Flight? flight;

    public double Latitude { get; private set; }

    public double Longitude { get; private set; }

    public double Zoom { get; private set; } = 15;

    public bool IsFlying => flight is not null;

    public void JumpTo(double latitude, double longitude, double zoom)
    {
        flight = null;
        Latitude = Math.Clamp(latitude, -WebMercator.MaxLatitude, WebMercator.MaxLatitude);
        Longitude = WebMercator.Wrap(longitude);
        Zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
    }

    public void FlyTo(double latitude, double longitude, double zoom)
    {
        var from = WebMercator.ToPixels(Latitude, Longitude, 0);
        var to = WebMercator.ToPixels(latitude, longitude, 0);
        var far = Math.Sqrt(Math.Pow(to.X - from.X, 2) + Math.Pow(to.Y - from.Y, 2)) * Math.Pow(2, Zoom);
        var rise = far > RiseFrom ? Math.Min(MostRise, Math.Log2(far / RiseFrom)) : 0;
        flight = new Flight(from, to, Zoom, Math.Clamp(zoom, MinZoom, MaxZoom), rise);
    }

    /// <summary>Stops a flight where it is, as a finger that lands on the map does.</summary>
    public void Stop() => flight = null;

    /// <summary>Moves the middle by a number of pixels at the current zoom, x east and y south.</summary>
    public void Pan(double dx, double dy)
    {
        var (x, y) = WebMercator.ToPixels(Latitude, Longitude, Zoom);
        var size = WebMercator.WorldSize(Zoom);
        (Latitude, Longitude) = WebMercator.FromPixels(x + dx, Math.Clamp(y + dy, 0, size), Zoom);
    }

    /// <summary>Zooms by a number of levels, keeping still the ground at an offset in pixels from the middle.</summary>
    public void ZoomBy(double levels, double offsetX, double offsetY)
    {
        flight = null;
        var before = Zoom;
        var (x, y) = WebMercator.ToPixels(Latitude, Longitude, before);
        Zoom = Math.Clamp(Zoom + levels, MinZoom, MaxZoom);
        var grow = Math.Pow(2, Zoom - before);
        var size = WebMercator.WorldSize(Zoom);
        (Latitude, Longitude) = WebMercator.FromPixels(((x + offsetX) * grow) - offsetX, Math.Clamp(((y + offsetY) * grow) - offsetY, 0, size), Zoom);
    }

    /// <summary>Advances a flight; true on the frame it lands.</summary>
    public bool Step(float seconds)
    {
        if (flight is not { } f)
            return false;
        f.Elapsed += seconds;
        var t = Math.Min(1f, f.Elapsed / FlightSeconds);
        var e = Easing.Apply(Ease.InOutCubic, t);
        var x = f.From.X + ((f.To.X - f.From.X) * e);
        var y = f.From.Y + ((f.To.Y - f.From.Y) * e);
        (Latitude, Longitude) = WebMercator.FromPixels(x, y, 0);
        Zoom = f.StartZoom + ((f.EndZoom - f.StartZoom) * e) - (f.Rise * Math.Sin(Math.PI * t));
        if (t < 1f)
            return false;
        flight = null;
        return true;
    }

    sealed class Flight((double X, double Y) from, (double X, double Y) to, double startZoom, double endZoom, double rise)
    {
        public (double X, double Y) From { get; } = from;

        public (double X, double Y) To { get; } = to;

        public double StartZoom { get; } = startZoom;

        public double EndZoom { get; } = endZoom;

        public double Rise { get; } = rise;

        public float Elapsed { get; set; }
    }
}
