/*
 * Moves a clock on by each frame's time, writes it out and calls back when the target is reached.
 * An Initialize method sets the direction and starting value, StartTimer runs Tick, and
 * StopAndResetTimer ends it. The timerStarted flag keeps Tick's loop going, while the ticking
 * handle keeps StartTimer from launching a second routine that would count the same time twice.
 */
using System.Globalization;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Framework.Timing;

/// <summary>
/// A clock in words that counts up or down and reports once when it reaches its target. It may be started
/// again after it has ended, from the values it was last given.
/// </summary>
public sealed class OrvoTimer : Component
{
    /// <summary>Hundredths are the fraction of a second scaled by this, so a whole second never shows as 100.</summary>
    const float HundredthsScale = 99f;

    Routine? ticking;

    public OrvoTimerFormat timerFormat { get; set; }

    public Text? timerText { get; set; }

    public bool isTimerCountingDown { get; set; }

    public bool hasFixedDuration { get; set; }

    public float duration { get; set; }

    public Action<OrvoTimer>? OnTargetTimeReached { get; set; }

    public bool timerStarted { get; private set; }

    /// <summary>The seconds gone by, or for a countdown the seconds left.</summary>
    public float currentTimeElapsed { get; private set; }

    public void InitializeTimerFromZero(float durationInSeconds, OrvoTimerFormat format)
    {
        (duration, timerFormat, hasFixedDuration, isTimerCountingDown) = (durationInSeconds, format, true, false);
        currentTimeElapsed = 0f;
        // A Tick still running ends when it next resumes and sees this, unless StartTimer raises
        // the flag first; then the same routine carries on from zero.
        timerStarted = false;
    }

    /// <summary>
    /// Without a fixed duration Tick never counts the target as reached, so the clock runs until it
    /// is stopped.
    /// </summary>
    public void InitializeTimerFromZero(OrvoTimerFormat format)
    {
        (timerFormat, hasFixedDuration, isTimerCountingDown) = (format, false, false);
        currentTimeElapsed = 0f;
        timerStarted = false;
    }

    /// <summary>
    /// Leaves timerStarted alone, so a Tick already running goes on from the new value.
    /// hasFixedDuration isn't set because a countdown ends at zero without looking at it.
    /// </summary>
    public void InitializeCountdownTimer(float durationInSeconds, OrvoTimerFormat format)
    {
        (duration, timerFormat, isTimerCountingDown) = (durationInSeconds, format, true);
        currentTimeElapsed = durationInSeconds;
    }

    public void StartTimer()
    {
        timerStarted = true;
        if (ticking is not { IsRunning: true })
            ticking = StartRoutine(Tick());
    }

    public void StopAndResetTimer()
    {
        timerStarted = false;
        ticking?.Stop();
        ticking = null;
        currentTimeElapsed = 0f;
    }

    public float GetCurrentTime() => currentTimeElapsed;

    /// <summary>
    /// 75.5 seconds gives "01:15", or "01:15:50" with hundredths, as 0.5 times 99 is 49.5 and
    /// rounds away from zero. Minutes don't roll over into hours: 6000 seconds gives "100:00".
    /// </summary>
    public static string ConvertFloatSecondsToString(float seconds, OrvoTimerFormat format)
    {
        var minutes = ((int)MathF.Floor(seconds / 60f)).ToString("00", CultureInfo.InvariantCulture);
        var whole = ((int)MathF.Floor(seconds) % 60).ToString("00", CultureInfo.InvariantCulture);
        return format switch
        {
            OrvoTimerFormat.minutes_seconds => $"{minutes}:{whole}",
            OrvoTimerFormat.minutes_seconds_milliseconds =>
                $"{minutes}:{whole}:{((int)MathF.Round(seconds % 1f * HundredthsScale, MidpointRounding.AwayFromZero)).ToString("00", CultureInfo.InvariantCulture)}",
            _ => "",
        };
    }

    IEnumerator<Wait?> Tick()
    {
        while (timerStarted)
        {
            var delta = Runtime.Time.Delta;
            bool reached;
            if (isTimerCountingDown)
            {
                currentTimeElapsed -= delta;
                // The last step can overshoot, say from 0.01 to below zero, so the text is held at
                // zero while currentTimeElapsed keeps the negative value.
                Show(MathF.Max(currentTimeElapsed, 0f));
                reached = currentTimeElapsed <= 0f;
            }
            else
            {
                currentTimeElapsed += delta;
                Show(currentTimeElapsed);
                reached = hasFixedDuration && currentTimeElapsed >= duration;
            }
            if (reached)
            {
                // Cleared before the callback, so that a StartTimer made inside it launches a
                // fresh routine instead of taking this ending one for a live one.
                ticking = null;
                OnTargetTimeReached?.Invoke(this);
                yield break;
            }
            yield return Wait.Frame;
        }
        ticking = null;
    }

    void Show(float seconds)
    {
        if (timerText is not null)
            timerText.Value = ConvertFloatSecondsToString(seconds, timerFormat);
    }
}
