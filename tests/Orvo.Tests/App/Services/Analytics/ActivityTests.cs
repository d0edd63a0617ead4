/*
 * Checks how active time is measured and reported. One tracker adds up whole seconds per player
 * and intensity and sends them as a single event when stopped, while another keeps the day's
 * scores on the device. Buttons, panels and quitting can each stop the tracking. Time moves by
 * stepping the engine, and sent events are read back from the local cache.
 */
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Services.Backend;
using OrvoCore;

namespace Orvo.Tests.App.Services.Analytics;

public sealed class ActivityTests
{
    [Fact]
    public void Whole_seconds_count_per_player_and_each_stop_with_players_sends_one_event()
    {
        using var services = new ServicesFixture();
        // With no connection the event stays in the cache, where it can be inspected.
        services.Transport.InternetReachable = false;
        var tracker = new LMVTracker(services.Run.Runtime, services.Events);
        tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Moderate);
        // Ada is already tracked, so this second profile adds no entry; the report keeps p1.
        tracker.UpdateOrAddLMVSession("Ada", "p2", LMVTrackingType.Moderate);
        tracker.UpdateOrAddLMVSession("Bo", "p3", LMVTrackingType.None);
        services.Run.StepSeconds(3.5f);
        // 3.5 seconds count as 3000 milliseconds; the unfinished second is not included.
        Assert.Equal(3000, tracker.GetLMVTime(0));
        // Bo changes from None to Vigorous halfway through a second. The tick at 4.0 seconds goes
        // wholly to the new intensity, giving him 1000 and Ada 4000.
        tracker.UpdateOrAddLMVSession("Bo", "p3", LMVTrackingType.Vigorous);
        services.Run.StepSeconds(1f);
        tracker.StopLMVSessionTracker();
        // A second stop finds nothing left to report and must not send another event.
        tracker.StopLMVSessionTracker();
        services.Run.Step();

        var sent = Assert.IsType<ActivityEvent>(Assert.Single(services.Cache.GetCachedEventsJSON())).activity.lmvs;
        Assert.Equal([("Ada", "p1", "0", "4000", "0"), ("Bo", "p3", "0", "0", "1000")], sent.Select(l => (l.player, l.profile, l.light, l.moderate, l.vigorous)));
        Assert.Equal(0, tracker.GetLMVTime(0));

        // Starting and stopping with no players writes a log line instead of sending an empty
        // event.
        tracker.StartLMVSessionTracker();
        tracker.StopLMVSessionTracker();
        Assert.Contains(services.Lines, line => line.Contains("No Tracked sessions exist", StringComparison.Ordinal));
        tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Light);
        // Ada's earlier 4000 must not carry over into the new session.
        Assert.Equal("0", tracker.trackedLMVSessions![0].moderate);
    }

    [Fact]
    public void Quitting_while_tracking_keeps_the_activity_event_for_the_next_run()
    {
        using var services = new ServicesFixture();
        var tracker = new LMVTracker(services.Run.Runtime, services.Events);
        tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Light);
        services.Run.StepSeconds(2.2f);
        services.Run.Runtime.App.RaiseQuitting();
        // Read from the file with no step after quitting, because no further frame would run: the
        // write must be finished when RaiseQuitting returns.
        var kept = Assert.IsType<ActivityEvent>(Assert.Single(EventJson.ReadCache(File.ReadAllText(services.Cache.Path))));
        Assert.Equal("2000", kept.activity.lmvs[0].light);
    }

    [Fact]
    public void The_day_tracker_rounds_intensities_up_and_starts_afresh_on_a_new_day()
    {
        using var services = new ServicesFixture();
        var run = services.Run;
        // Yesterday's date makes the stored 500s stale, so tracking has to begin from zero.
        var device = new OrvoDevice { FitnessPanelDate = run.Clock.UtcNow.AddDays(-1), FitnessPanelScore = 500, FitnessPanelScoreLight = 500 };
        var day = new FitnessActivityTrackerView(run.Runtime) { OrvoDevice = device, fitnesstype = LMVTrackingType.Light };
        day.BeginTracking();
        run.StepSeconds(59.9f);
        day.EndTracking();
        // 59.9 seconds round down to 59 in the total but up to 60 in the intensity.
        Assert.Equal((59, 60, 0, 0), (device.FitnessPanelScore, device.FitnessPanelScoreLight, device.FitnessPanelScoreMedium, device.FitnessPanelScoreVigorous));

        day.fitnesstype = LMVTrackingType.Vigorous;
        day.BeginTracking();
        run.StepSeconds(9.5f);
        day.EndTracking();
        // Each stretch is rounded by itself: the total is 59 + 9 = 68, not the 69 that 59.9 + 9.5
        // would give, and 9.5 vigorous seconds become 10.
        Assert.Equal((68, 60, 10), (device.FitnessPanelScore, device.FitnessPanelScoreLight, device.FitnessPanelScoreVigorous));
    }

    [Fact]
    public void Buttons_can_stop_the_activity_tracking_and_the_round_timer()
    {
        using var services = new ServicesFixture();
        // Offline, both events remain in the cache to be compared.
        services.Transport.InternetReachable = false;
        var tracker = new LMVTracker(services.Run.Runtime, services.Events);
        var stopActivity = services.Run.Scene.Add(new Orvo.Engine.Scenes.SceneObject("Done"));
        var activityButton = stopActivity.Add(new Orvo.Engine.UI.Button());
        stopActivity.Add(new StopLMVTrackingOnButtonClick(tracker));
        var stopRound = services.Run.Scene.Add(new Orvo.Engine.Scenes.SceneObject("Exit"));
        var roundButton = stopRound.Add(new Orvo.Engine.UI.Button());
        stopRound.Add(new StopTrackingRoundDurationOnButtonClick(services.Events, sendEvent: true));
        services.Run.Step();

        tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Light);
        services.Events.StartTrackingRoundDuration();
        services.Run.StepSeconds(1.5f);
        activityButton.Press();
        roundButton.Press();
        services.Run.Step(2);
        Assert.False(tracker.LMVSessionTrackerStarted);
        // The events keep the order in which the buttons were pressed.
        Assert.Equal(["activity", "round_end"], services.Cache.GetCachedEventsJSON().Select(e => e.attributes.type));
        // The button already ended the round, so stopping again yields zero.
        Assert.Equal(0, services.Events.StopTrackingRoundDuration());
    }

    /// <summary>
    /// The least a panel needs to be entered and left: a fixed state name.
    /// </summary>
    sealed class Panel : Orvo.App.Games.Framework.Panels.OrvoCanvasGroup
    {
        public override string currentState => "End";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_stops_activity_tracking_as_it_is_entered_or_as_it_is_left_as_it_is_set(bool onEnter)
    {
        using var app = new Orvo.Tests.App.Shell.Root.ShellRun();
        // The tracker is taken from the app's own bindings, which need the app to be booted.
        app.Boot();
        var tracker = app.Root.Bindings.Get<LMVTracker>();
        var panel = new Panel();
        var end = app.Run.Scene.Add(new Orvo.Engine.Scenes.SceneObject("End"));
        end.Add(panel);
        end.Add(new StopLMVTrackingOnOrvoCanvasGroup(panel, onEnter));
        tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Light);

        (onEnter ? (Action)panel.CanvasGroupIsNotActive : panel.CanvasGroupIsActive)();
        // The transition that was not asked for has just run and must leave tracking on.
        Assert.True(tracker.LMVSessionTrackerStarted);
        (onEnter ? (Action)panel.CanvasGroupIsActive : panel.CanvasGroupIsNotActive)();
        Assert.False(tracker.LMVSessionTrackerStarted);
    }
}
