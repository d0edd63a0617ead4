using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.Hardware;

/// <summary>
/// Hears whether the child is blowing into the device: the microphone's level in decibels, smoothed, must stay
/// at the threshold or above for longer than the required time. One of its two callbacks runs every frame.
/// The wait for the microphone's first sound spans frames and gives up after a while, leaving the level at
/// its floor, so a refused or missing microphone never blows and never stalls a frame.
/// </summary>
public sealed class MicrophoneBlow : Component
{
    public const int SAMPLE_COUNT = 1024;
    public const float RMS_TO_DB = 0.1f;
    public const float ALPHA = 0.05f;
    public const float CLAMP = 160f;

    /// <summary>How long to wait for the microphone's first sound before listening to silence.</summary>
    public const float MaxWaitSeconds = 2f;

    readonly float[] samples = new float[SAMPLE_COUNT];
    MicrophoneTap? tap;
    Routine? waiting;
    bool warned;

    public float blowThreshold { get; set; } = -40f;

    public float requiredBlowTime { get; set; } = 0.5f;

    public event Action? OnBlowingSubscriber;

    public event Action? OnNotBlowingSubscriber;

    public float rmsValue { get; private set; }

    public float dbValue { get; private set; } = -CLAMP;

    public float lowPassResults { get; private set; }

    public float blowingTime { get; private set; }

    /// <summary>Whether the microphone has started sending sound.</summary>
    public bool IsListening => tap is { HasHeard: true };

    public void Init()
    {
        if (tap is not null)
            return;
        tap = Runtime.Service<MicrophoneTap>();
        tap.Open();
        StartListening();
    }

    public float GetLowPassResults() => lowPassResults;

    public float GetCurrentDB() => dbValue;

    public float LowPassFilter(float peak) => (peak * ALPHA) + (lowPassResults * (1 - ALPHA));

    public void OnBlowing() => OnBlowingSubscriber?.Invoke();

    public void OnNotBlowing() => OnNotBlowingSubscriber?.Invoke();

    protected override void OnFrame()
    {
        if (tap is null)
            return;
        if (!IsListening)
            StartListening();
        Measure();
        lowPassResults = LowPassFilter(dbValue);
        blowingTime = lowPassResults >= blowThreshold ? blowingTime + Runtime.Time.Delta : 0;
        if (blowingTime > requiredBlowTime)
            OnBlowing();
        else
            OnNotBlowing();
    }

    protected override void OnDeactivated() => End();

    protected override void OnDestroyed() => End();

    void StartListening()
    {
        if (waiting is { IsRunning: true })
            return;
        waiting = StartRoutine(WaitForSound());
    }

    IEnumerator<Wait?> WaitForSound()
    {
        var waited = 0f;
        while (tap is { HasHeard: false } && waited < MaxWaitSeconds)
        {
            yield return Wait.Frame;
            waited += Runtime.Time.UnscaledDelta;
        }
        if (tap is { HasHeard: false } && !warned)
        {
            warned = true;
            Runtime.Log.Warning(nameof(MicrophoneBlow), "Listen", "No sound from the microphone: listening to silence.");
        }
    }

    void Measure()
    {
        tap!.Newest(samples);
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * sample;
        rmsValue = MathF.Sqrt(sum / SAMPLE_COUNT);
        dbValue = MathF.Max(20 * MathF.Log10(rmsValue / RMS_TO_DB), -CLAMP);
    }

    void End()
    {
        StopRoutine(waiting);
        tap?.Close();
        tap = null;
    }
}
