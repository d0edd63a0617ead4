using Orvo.App.Services.Configuration;
using Orvo.Engine.Platform;

namespace OrvoFramework.OrvoNetwork;

/// <summary>
/// The position of a computer, which has no satellite fix: the one in the settings (by default the sample
/// town), running as soon as it is started, or nothing at all when the settings switch it off.
/// </summary>
public sealed class SettingsLocation(LocationSettings settings, IClock clock) : ILocationSensor
{
    /// <summary>A computer's place is known to within a street or so.</summary>
    const double AccuracyMetres = 50;

    public bool IsEnabledByUser => settings.Enabled;

    public LocationStatus Status { get; private set; }

    public LocationReading? LastReading { get; private set; }

    public void Start()
    {
        if (!settings.Enabled)
        {
            Status = LocationStatus.Failed;
            return;
        }
        Status = LocationStatus.Running;
        LastReading = new LocationReading(settings.Latitude, settings.Longitude, 0, AccuracyMetres, clock.UtcNow);
    }
}
