using Orvo.Engine.Platform;

namespace QarvLikelings;

/// <summary>
/// Shake detection: the acceleration is followed by a slow low-pass filter, and a reading that leaves the
/// filtered one by far enough is a shake. A phone lying still never throws. A shake lasts many readings, so
/// after a throw the shake throws again only once a short rest has passed.
/// </summary>
public sealed partial class BubbleDie
{
    public const float ShakeRestSeconds = 0.6f;

    float accelerometerUpdateInterval = 1f / 60f;
    float lowPassKernelWidthInSeconds = 1f;
    /// <summary>How far, in g, a reading must leave the filtered one to count as a shake.</summary>
    public const float ShakeDeviation = 2f;

    float shakeDetectionThreshold = ShakeDeviation * ShakeDeviation;
    float lowPassFilterFactor;
    float sinceThrow = float.MaxValue;
    Vector3 lowPassValue;

    public void InitShakeDetectionValues()
    {
        shakeDetectionThreshold = ShakeDeviation * ShakeDeviation;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Acceleration;
    }

    Vector3 Acceleration => Runtime.Platform.Find<IMotionSensors>()?.Acceleration ?? Vector3.Zero;

    bool Shaken()
    {
        sinceThrow += Runtime.Time.Delta;
        var reading = Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, reading, lowPassFilterFactor);
        return (reading - lowPassValue).LengthSquared() >= shakeDetectionThreshold && sinceThrow >= ShakeRestSeconds;
    }
}
