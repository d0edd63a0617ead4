namespace Orvo.Engine.Platform;

/// <summary>
/// The accelerometer, in g, on the phone's own axes: x to the right of the upright portrait screen, y up it, z
/// out of the screen towards the viewer. Held upright it reads (0, -1, 0); lying face up, (0, 0, -1). Tilt
/// is the way gravity leans, and a shake is a burst of large swings.
/// </summary>
public interface IMotionSensors
{
    Vector3 Acceleration { get; }
}
