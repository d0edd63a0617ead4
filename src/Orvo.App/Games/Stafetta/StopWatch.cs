using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// A countdown display for the tile game: it shows the whole seconds left, rounded up, and says once when the
/// time is up. Its optional ring empties as the round runs.
/// </summary>
public sealed class StopWatch : Component
{
    public float TimeInSecdons { get; set; } = 10f;
    public Text? TimeLabel { get; set; }

    /// <summary>The ring that empties with the time; the round's full time is its whole.</summary>
    public Image? SecondCounter { get; set; }

    /// <summary>A sound for each whole second that passes, if any.</summary>
    public string? TickSound { get; set; }

    public Signal TimerTimedUpSignal { get; } = new();
    public bool timerRunning { get; private set; }
    public float timeLeft { get; private set; }

    protected override void OnCreated() => ResetTimer();

    public void ResetTimer()
    {
        timeLeft = TimeInSecdons;
        timerRunning = false;
        UpdateLabel();
    }

    public void StartTimer()
    {
        ResetTimer();
        timerRunning = true;
    }

    public void StopTimer() => timerRunning = false;

    protected override void OnFrame()
    {
        if (!timerRunning)
            return;
        var before = MathF.Ceiling(timeLeft);
        timeLeft -= Runtime.Time.Delta;
        if (TickSound is not null && timeLeft > 0f && MathF.Ceiling(timeLeft) != before)
            Runtime.Service<Kit.Controls.UiSounds>().Play(TickSound);
        if (timeLeft <= 0f)
        {
            timeLeft = 0f;
            UpdateLabel();
            timerRunning = false;
            TimerTimedUpSignal.Dispatch();
            return;
        }
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        TimeLabel?.Value = MathF.Ceiling(timeLeft).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        SecondCounter?.FillAmount = TimeInSecdons > 0f ? timeLeft / TimeInSecdons : 0f;
    }
}
