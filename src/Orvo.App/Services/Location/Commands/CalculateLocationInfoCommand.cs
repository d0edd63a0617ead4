using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Reads the device's position into the session. It waits up to 20 s for the position service to start, on
/// the run's own routines so that it finishes even when the screen that asked goes, and holds its sequence
/// until then. The service is left running.
/// </summary>
public sealed class CalculateLocationInfoCommand : Command
{
    public const int MaxWaits = 20;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        Runtime.Routines.Start(Locate());
    }

    IEnumerator<Wait?> Locate()
    {
        try
        {
            if (Runtime.Platform.Find<ILocationSensor>() is not { IsEnabledByUser: true } sensor)
                yield break;
            sensor.Start();
            var waits = MaxWaits;
            while (sensor.Status is LocationStatus.Initializing or LocationStatus.Stopped && waits > 0)
            {
                yield return Wait.Seconds(1);
                waits--;
            }
            if (waits == 0 && sensor.Status != LocationStatus.Running)
                Runtime.Log.Info(nameof(CalculateLocationInfoCommand), "Execute", "Timed out");
            else if (sensor.Status == LocationStatus.Failed || sensor.LastReading is not { } reading)
                Runtime.Log.Info(nameof(CalculateLocationInfoCommand), "Execute", "Unable to determine device location");
            else
            {
                Runtime.Log.Info(nameof(CalculateLocationInfoCommand), "Execute", string.Create(CultureInfo.InvariantCulture,
                    $"Location: {reading.Latitude} {reading.Longitude} {reading.Altitude} {reading.HorizontalAccuracy} {reading.TakenUtc:O}"));
                OrvoDeviceSession.Location = new Vector2((float)reading.Latitude, (float)reading.Longitude);
            }
        }
        finally
        {
            Release();
        }
    }
}
