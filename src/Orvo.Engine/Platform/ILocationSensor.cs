namespace Orvo.Engine.Platform;

/// <summary>The device's position service: whether the user allows it, its state once started, and its last reading.</summary>
public interface ILocationSensor
{
    /// <summary>Whether the user lets the app use the position at all.</summary>
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>The newest reading, or null before the first.</summary>
    LocationReading? LastReading { get; }

    /// <summary>Starts the service; it may take a while to be running. Starting a running service does nothing.</summary>
    void Start();
}

/// <summary>Where the position service is: not started, looking for a fix, delivering readings, or failed.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>One position reading: degrees, metres, and when it was taken (UTC).</summary>
public sealed record LocationReading(double Latitude, double Longitude, double Altitude, double HorizontalAccuracy, DateTime TakenUtc);
