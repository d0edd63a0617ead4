using Orvo.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>
/// A real accelerometer, on the tablets and convertibles that have one. SDL reports the push that holds the
/// device up, in metres a second squared; the app reads the pull of gravity, in g, so the reading is turned
/// round and scaled.
/// </summary>
public sealed unsafe class SdlAccelerometer : IMotionSensors, IDisposable
{
    const int Axes = 3;

    readonly SDL_Sensor* sensor;

    SdlAccelerometer(SDL_Sensor* sensor) => this.sensor = sensor;

    public Vector3 Acceleration
    {
        get
        {
            var data = stackalloc float[Axes];
            if (!SDL_GetSensorData(sensor, data, Axes))
                return new Vector3(0, -1, 0);
            return new Vector3(data[0], data[1], data[2]) / -SDL_STANDARD_GRAVITY;
        }
    }

    /// <summary>The first accelerometer that opens, or null when the computer has none.</summary>
    public static SdlAccelerometer? Find()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return null;
        using var sensors = SDL_GetSensors();
        for (var i = 0; sensors is not null && i < sensors.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) != SDL_SensorType.SDL_SENSOR_ACCEL)
                continue;
            var opened = SDL_OpenSensor(sensors[i]);
            if (opened != null)
                return new SdlAccelerometer(opened);
        }
        return null;
    }

    public void Dispose() => SDL_CloseSensor(sensor);
}
