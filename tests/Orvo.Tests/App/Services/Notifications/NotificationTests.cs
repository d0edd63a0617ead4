/*
 * Follows local notifications from the choice of their time to the banner on screen. Setup joins
 * the desktop plugin, which holds what is waiting, with the id handler, the play tracker and a
 * context whose two signals run the scheduling and the cancelling command. The plugin has to be
 * provided to the platform before the service is made. Tests then step or advance the fixture's
 * clock and compare the plugin's waiting list with the stored ids.
 */
using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.Desktop.Plugins;
using Orvo.Engine.Platform;
using Orvo.Injection;
using Orvo.Tests.App.Services.Backend;
using Orvo.Tests.Injection;
using OrvoCore;
using OrvoFramework.OrvoAnalytic;

namespace Orvo.Tests.App.Services.Notifications;

public sealed class NotificationTests
{
    /// <summary>
    /// From Wednesday 3 June 2026, 30 days lead to Friday 3 July, so the reminder falls on the 4th,
    /// 31 days ahead. From 4 June they lead to a Saturday at 15:00, already past ten, and the
    /// reminder falls a week later, 37 days ahead.
    /// </summary>
    [Theory]
    [InlineData("2026-06-03", new[] { 31, 66, 94 })]
    [InlineData("2026-06-04", new[] { 37, 65, 93 })]
    public void Reminders_fall_on_the_first_Saturday_after_30_60_and_90_days_at_ten(string today, int[] daysAhead)
    {
        IClock clock = new SteppedClock(DateTime.Parse(today, CultureInfo.InvariantCulture).AddHours(15));
        // Despite its name the method gives a time span, not a number of seconds, so it can be
        // added to the local time.
        var due = new[] { 30, 60, 90 }.Select(days => clock.LocalNow + OrvoNotificationConstants.REMINDER_NOTIFICATION_IN_SECONDS(days, clock)).ToList();
        Assert.All(due, d => Assert.Equal((DayOfWeek.Saturday, 10, 0), (d.DayOfWeek, d.Hour, d.Minute)));
        Assert.Equal(daysAhead, due.Select(d => (d.Date - clock.LocalNow.Date).Days));
    }

    sealed class Setup
    {
        public Setup(ServicesFixture services)
        {
            // Set before the texts are made, so that they are built while no internet is
            // reachable.
            services.Transport.InternetReachable = false;
            var run = services.Run.Runtime;
            Plugin = new DesktopNotifications(run);
            run.Platform.Provide<INotificationPlugin>(Plugin);
            var texts = new OrvoCore.Localization(run.Log, services.Constants, services.Web, services.Transport, CultureInfo.GetCultureInfo("en-IE"));
            Ids = new NotificationIdHandler(run.Platform.Files, run.Random, run.Log);
            Service = new NotificationService(run, texts, Ids);
            Tracker = new LMVTracker(run, services.Events);
            Device = new OrvoDevice { NotificationsEnabled = true };
            Context = TestContext.Start(services.Run, c =>
            {
                c.Bindings.Value(Device);
                c.Bindings.Value<INotificationService>(Service);
                c.Bindings.Value(Tracker);
                c.Commands.On<Signal<bool>>().Run<CheckToSendLocalNotificationCommand>();
                c.Commands.On<Signal>().Run<CancelLocationNotificationsCommand>();
            });
        }

        public DesktopNotifications Plugin { get; }

        public NotificationIdHandler Ids { get; }

        public NotificationService Service { get; }

        public LMVTracker Tracker { get; }

        public OrvoDevice Device { get; }

        public TestContext Context { get; }

        public void Pause() => Context.Bindings.Get<Signal<bool>>().Dispatch(true);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(605, true)]
    public void Going_away_schedules_three_reminders_and_the_milestone_only_after_ten_minutes_of_play(int activeSeconds, bool milestone)
    {
        using var services = new ServicesFixture();
        var setup = new Setup(services);
        setup.Tracker.UpdateOrAddLMVSession("Ada", "p1", LMVTrackingType.Vigorous);
        // The extra half second puts play just past the given time: 605.5 s is a little over ten
        // minutes, and the message rounds it up to 11.
        services.Run.StepSeconds(activeSeconds + 0.5f);
        setup.Pause();
        // Going away twice must leave the same number waiting, so the second pause may not add a
        // second set.
        setup.Pause();
        Assert.Equal(milestone ? 4 : 3, setup.Plugin.Waiting.Count);
        // Cancelling relies on the stored ids, so they must match the plugin's list exactly, with
        // no id used twice.
        Assert.Equal(setup.Plugin.Waiting.Select(w => w.Id).Order(), setup.Ids.GetScheduledNotificaions().Order());
        Assert.Equal(setup.Plugin.Waiting.Count, setup.Plugin.Waiting.Select(w => w.Id).Distinct().Count());
        if (milestone)
            Assert.Contains(setup.Plugin.Waiting, w => w.Message == "Your child was active for 11 minutes today with Wobblekins Outdoors!");

        setup.Context.Bindings.Get<Signal>().Dispatch();
        Assert.Empty(setup.Plugin.Waiting);
        Assert.Empty(setup.Ids.GetScheduledNotificaions());
    }

    [Fact]
    public void A_due_notification_is_kept_through_a_restart_and_shown_as_a_banner_once()
    {
        using var services = new ServicesFixture();
        var setup = new Setup(services);
        // The messages below go straight to the service, which is not handed the device, so one is
        // accepted although the setting is off.
        setup.Device.NotificationsEnabled = false;
        setup.Service.SendNotification("Hello", "Come and play", TimeSpan.FromMinutes(5));
        // A time already past is not kept, so only the first message waits.
        setup.Service.SendNotification("Late", "Too late", TimeSpan.FromMinutes(-5));
        Assert.Single(setup.Plugin.Waiting);

        // The second fixture uses the same data folder, so a new plugin there finds what the first
        // one saved, as after a restart.
        using var later = new ServicesFixture(services.Cloud, services.Run.Platform.Files.DataFolder);
        var plugin = new DesktopNotifications(later.Run.Runtime);
        Assert.Single(plugin.Waiting);
        later.Run.StepSeconds(2);
        Assert.Null(plugin.Banner.Showing);
        // Six minutes pass the five-minute due time. The banner then shows, and the message leaves
        // the waiting list so that it cannot show again.
        later.Run.Clock.Advance(TimeSpan.FromMinutes(6));
        later.Run.StepSeconds(2);
        Assert.Equal(("Hello", "Come and play"), plugin.Banner.Showing);
        Assert.Empty(plugin.Waiting);
        later.Run.StepSeconds(NotificationBanner.ShowSeconds + 1);
        Assert.Null(plugin.Banner.Showing);
    }
}
