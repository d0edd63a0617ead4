/*
 * Counts down from a set number of seconds and announces the end once. It starts on creation, and
 * starts afresh from the full time whenever its canvas group is entered or StartTimer is called.
 * OnFrame does the counting, and only while running is true.
 */
using System.Globalization;
using Orvo.App.Games.Gestra;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>Ten seconds to act: a number counting down in whole seconds, that says when time is up.</summary>
public sealed class StopWatch : Component
{
    public float TimeInSeconds { get; set; } = 10f;

    public Text? TimeLabel { get; set; }

    public Signal TimerTimedUpSignal { get; } = new();

    public Animator? anim { get; set; }

    public QarvMBCanvasGroup? orvoCanvasGroup { get; set; }

    public bool running { get; private set; }

    public float secondsLeft { get; private set; }

    protected override void OnCreated()
    {
        ResetTimer();
        running = true;
    }

    protected override void OnActivated() => orvoCanvasGroup?.onCanvasGroupEnterSuscribers += StartTimer;

    protected override void OnDeactivated() => orvoCanvasGroup?.onCanvasGroupEnterSuscribers -= StartTimer;

    public void StartTimer()
    {
        // The reset comes first because it also clears running.
        ResetTimer();
        running = true;
    }

    public void ResetTimer()
    {
        secondsLeft = TimeInSeconds;
        running = false;
        Label(secondsLeft);
    }

    /// <summary>
    /// Leaves the time and the label as they are; StartTimer goes back to the full time and does
    /// not resume.
    /// </summary>
    public void StopTimer() => running = false;

    protected override void OnFrame()
    {
        if (!running)
            return;
        secondsLeft -= Runtime.Time.Delta;
        if (secondsLeft > 0f)
        {
            Label(secondsLeft);
            return;
        }
        secondsLeft = 0f;
        Label(0f);
        // Cleared before the signal, so a listener that calls StartTimer is not undone and the end
        // is told once per run.
        running = false;
        TimerTimedUpSignal.Dispatch();
        anim?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next);
    }

    /// <summary>
    /// Rounds up, so 9.2 reads 10 and 0.1 reads 1; 0 appears only when time is up.
    /// </summary>
    void Label(float seconds) => TimeLabel?.Value = ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
}
