using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scan;
using Orvo.App.Games.Framework.Timing;
using Orvo.App.Games.Gestra;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Games;

public sealed class FrameworkTests
{
    public static TheoryData<string, string, bool> Days => new()
    {
        { "0001-01-01", "2027-01-01", true },   // a new record is due on 1 January too
        { "2026-03-05", "2027-03-05", true },   // the same date a year later is another day
        { "2027-03-05", "2027-03-05", false },
        { "2027-03-04", "2027-03-05", true },
    };

    /// <summary>
    /// The stored date is midnight and today is taken at 15:00. The third row is therefore 15 hours
    /// apart yet not due, because the date is what counts and not the time elapsed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void The_daily_gate_compares_calendar_dates(string stored, string today, bool due) =>
        Assert.Equal(due, DailyScanGate.IsDue(true, DateTime.Parse(stored), DateTime.Parse(today).AddHours(15)));

    [Fact]
    public void The_daily_gate_stays_shut_with_tags_off() =>
        Assert.False(DailyScanGate.IsDue(false, DateTime.MinValue, new DateTime(2027, 5, 1)));

    /// <summary>
    /// Fractions are cut, not rounded, so 59.999 still reads 00:59. Minutes do not roll over into
    /// hours, so 3600 seconds read 60:00. The last group has two digits: 75.25 seconds end in 25.
    /// </summary>
    [Theory]
    [InlineData(0f, OrvoTimerFormat.minutes_seconds_milliseconds, "00:00:00")]
    [InlineData(59.999f, OrvoTimerFormat.minutes_seconds, "00:59")]
    [InlineData(3600f, OrvoTimerFormat.minutes_seconds, "60:00")]
    [InlineData(75.25f, OrvoTimerFormat.minutes_seconds_milliseconds, "01:15:25")]
    public void Clock_words(float seconds, OrvoTimerFormat format, string words) =>
        Assert.Equal(words, OrvoTimer.ConvertFloatSecondsToString(seconds, format));

    [Fact]
    public void A_timer_starts_again_after_it_has_ended()
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Clock"));
        var timer = holder.Add(new OrvoTimer());
        var reached = 0;
        timer.OnTargetTimeReached += _ => reached++;
        timer.InitializeCountdownTimer(0.5f, OrvoTimerFormat.minutes_seconds);
        timer.StartTimer();
        run.StepSeconds(1f);
        // The handler is not attached again, so a total of 2 shows that it survives a second
        // initialisation and that each run reports its end once.
        timer.InitializeCountdownTimer(0.5f, OrvoTimerFormat.minutes_seconds);
        timer.StartTimer();
        run.StepSeconds(1f);
        Assert.Equal(2, reached);
    }

    [Fact]
    public void A_countdown_started_twice_counts_down_once_and_may_start_again()
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Count", ui: true));
        var text = holder.Add(new Text());
        var countdown = holder.Add(new OrvoCountdown { countdownText = text });
        var done = 0;
        countdown.OnCountdownComplete += () => done++;
        countdown.InitializeCountdown(3, 1f);
        Assert.Equal("3", text.Value);
        countdown.StartCountdown();
        // Starting shows 2 at once, and a second start during the count must be ignored. A second
        // count running alongside would take the text lower or complete twice.
        countdown.StartCountdown();
        Assert.Equal("2", text.Value);
        run.StepSeconds(3.2f);
        Assert.Equal(("0", 1, false), (text.Value, done, countdown.HasCountdownStarted()));
        countdown.StartCountdown();
        run.StepSeconds(3.2f);
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_panel_entered_again_while_it_fades_out_stays_shown()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Panel", ui: true));
        item.Add(new Canvas());
        item.Add(new CanvasGroup());
        var panel = item.Add(new QarvMBCanvasGroup(QarvMBStates.Game));
        run.Step();
        panel.Show();
        run.StepSeconds(1.2f);
        panel.Hide();
        run.StepSeconds(0.7f);
        // The panel is shown again 0.7 seconds into its fade. The two seconds that follow give an
        // uncancelled hide time to finish and switch the object off.
        panel.Show();
        run.StepSeconds(2f);
        Assert.True(item.ActiveSelf);
        Assert.Equal(1f, item.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void With_nothing_chosen_a_game_sends_the_child_to_a_bridge_a_climber_and_a_slide()
    {
        var session = new OrvoDeviceSession(new Orvo.Engine.Platform.SteppedClock(new DateTime(2027, 5, 1, 9, 0, 0, DateTimeKind.Utc)));
        Assert.Equal(GameEquipment.Fallback, GameEquipment.Selected(session).Select(e => e.EquipmentType));
        // The fallback is handed out without being written into the session, so the choice itself
        // stays empty.
        Assert.Empty(session.SelectedEquipments);
    }
}
