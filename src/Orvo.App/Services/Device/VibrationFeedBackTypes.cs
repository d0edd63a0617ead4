using Orvo.Engine.Platform;

namespace OrvoFramework.Utility;

/// <summary>
/// Short buzzes for presses: light, medium and heavy. A computer has no vibrator, so the picture gives a nudge
/// of the same strength instead.
/// </summary>
public sealed class VibrationFeedBackTypes(IScreen screen)
{
    public const long milliseconds = 50;
    public const int LightAmplitudeAndroid = 43;
    public const int MediumAmplitudeAndroid = 127;
    public const int HeavyAmplitudeAndroid = 212;
    const float FullAmplitude = 255f;

    public void VibrateLight() => Buzz(LightAmplitudeAndroid);

    public void VibrateMed() => Buzz(MediumAmplitudeAndroid);

    public void VibrateHeavy() => Buzz(HeavyAmplitudeAndroid);

    /// <summary>The device's plain vibration.</summary>
    public void Vibrate() => Buzz(MediumAmplitudeAndroid);

    void Buzz(int amplitude) => screen.Nudge(amplitude / FullAmplitude);
}
