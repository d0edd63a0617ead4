/*
 * Smooths the phone's acceleration frame by frame and signals when the smoothed value is strong
 * enough, or when the space key is pressed. The first frame seeds the filter and every later one
 * moves it a small step towards the current reading. It keeps no memory of having signalled, so
 * the listener has to ignore repeats.
 */
using Orvo.App.Shell.Screens;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>The spinner form's answer: go, or shake the phone (the space key on a desktop) to roll again.</summary>
public sealed class GestraAnswerView : BaseObjectMenuStateView
{
    public float ShakeThreshold { get; set; } = 2f;

    public Button? GoButton { get; set; }

    public SceneObject[] TextsToTurnOn { get; set; } = [];

    public float AccelerometerUpdateInterval { get; set; } = 1f / 60f;

    public float LowPassKernelWidthInSeconds { get; set; } = 1f;

    public Signal ShakeDetectedSignal { get; } = new();

    public Vector3 filtered { get; private set; }

    Vector3 Acceleration => Runtime.Platform.Find<IMotionSensors>()?.Acceleration ?? Vector3.Zero;

    /// <summary>
    /// Starting from the real reading spares the filter a slow climb from zero.
    /// </summary>
    protected override void OnFirstFrame() => filtered = Acceleration;

    protected override void OnFrame()
    {
        // With the defaults this is (1/60) / 1, about 0.017, so each frame closes about 1.7% of
        // the gap to the new reading. The step is per frame and not scaled by the frame's length.
        var factor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
        filtered = Vector3.Lerp(filtered, Acceleration, factor);
        // The squared length is compared, so a threshold of 2 is passed at a length of about 1.41.
        if (filtered.LengthSquared() > ShakeThreshold || Runtime.Input.WasPressed(Key.Space))
            ShakeDetectedSignal.Dispatch();
    }
}
