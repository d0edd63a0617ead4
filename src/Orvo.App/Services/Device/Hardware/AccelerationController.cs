using Orvo.Engine.Platform;

namespace Orvo.Hardware;

/// <summary>Tells receivers how far the device rolls, smoothed, from the accelerometer's x and y.</summary>
public sealed class AccelerationController(Func<IMotionSensors?> sensors, Func<float> frameSeconds) : HardwareController<IAccelerationReceiver>
{
    public const float limitAngle = 180f;
    public const float smoothing = 5f;
    const float DegreesPerRadian = 57.29578f;

    public float lastZAnglePortrait { get; private set; }

    public float lastZAngleLeft { get; private set; }

    public float lastZAngleRight { get; private set; }

    public override void Update()
    {
        var g = sensors()?.Acceleration ?? Vector3.Zero;
        var t = Math.Clamp(smoothing * frameSeconds(), 0f, 1f);
        lastZAnglePortrait = Toward(lastZAnglePortrait, -MathF.Atan2(g.X, -g.Y) * DegreesPerRadian, t);
        lastZAngleLeft = Toward(lastZAngleLeft, MathF.Atan2(g.Y, -g.X) * DegreesPerRadian, t);
        lastZAngleRight = Toward(lastZAngleRight, -MathF.Atan2(g.Y, g.X) * DegreesPerRadian, t);
        foreach (var receiver in Receivers.ToList())
            receiver.OnDeviceRoll(lastZAnglePortrait, lastZAngleLeft, lastZAngleRight);
    }

    /// <summary>Moves part of the way from one angle to another, the shorter way round.</summary>
    static float Toward(float from, float raw, float t)
    {
        var to = Math.Clamp(raw, -limitAngle, limitAngle);
        var turn = ((to - from) % 360 + 540) % 360 - 180;
        return from + (turn * t);
    }
}
