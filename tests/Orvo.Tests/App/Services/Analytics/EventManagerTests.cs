/*
 * Runs the event manager against a local web backend and pins down what is sent, what waits in the
 * cache and what is dropped. Each test builds its own ServicesFixture, raises events and then
 * steps the run, because posts and their callbacks only show in the backend or the cache after
 * some steps. Reachability is switched on the transport and refusals are set on the cloud, and
 * both have to be in place before the steps that should meet them. Tests that check what the
 * backend stored sign in first, while those that only read the cache can stay offline without a
 * user.
 */
using System.Globalization;
using Orvo.Tests.App.Services.Backend;
using OrvoCore;

namespace Orvo.Tests.App.Services.Analytics;

public sealed class EventManagerTests
{
    [Fact]
    public void Events_reach_the_backend_with_the_signed_in_user_and_a_round_start_once()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Events.currentGame = "qarv-wobblekins-shakegestras";
        services.Events.SendScreenViewEvent("Main", "Intro");
        services.Events.SendRoundStart(1);
        // Repeats the same round number on purpose. The stored list below holds one round_start,
        // so the second call must add nothing.
        services.Events.SendRoundStart(1);
        services.Run.Step(10);
        var stored = services.Cloud.Events();
        // Posts may be in flight together, so the backend may get them in either order.
        Assert.Equal(["round_start", "screen_view"], stored.Select(e => (string?)e["attributes"]!["type"]).Order());
        Assert.All(stored, e => Assert.Equal(services.Identity.nimbrelUserID, (string?)e["attributes"]!["userId"]));
        Assert.All(stored, e => Assert.Equal("qarv-wobblekins-shakegestras", (string?)e["attributes"]!["game"]));
        // Nothing may stay behind in the cache once the posts were accepted, or a later flush
        // would send the same events twice.
        Assert.Empty(services.Cache.GetCachedEventsJSON());
    }

    [Fact]
    public void Offline_events_wait_in_the_cache_in_order_and_a_resume_flushes_them_in_one_batch()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Transport.InternetReachable = false;
        services.Events.SendTagScanEvent("red");
        services.Events.SendTagScanEvent("blue");
        services.Events.SendIsOrvoEvent(true);
        // The steps let the offline events reach the cache file, which is read back from disk to
        // show both their kinds and their order.
        services.Run.Step(2);
        Assert.Equal(["tag_scan", "tag_scan", "is_orvo"], EventJson.ReadCache(File.ReadAllText(services.Cache.Path)).Select(e => e.attributes.type));
        Assert.Empty(services.Cloud.Events());

        services.Transport.InternetReachable = true;
        services.Events.OnPauseChanged(false);
        // A second resume straight after the first must not start another flush. The three events
        // go out in one request, and a second request would break the Single check below.
        services.Events.OnPauseChanged(false);
        services.Run.Step(6);
        Assert.Single(services.Cloud.Requests("/v1/events-batch"));
        Assert.Equal(3, services.Cloud.Events().Count);
        Assert.False(File.Exists(services.Cache.Path));
        Assert.False(services.Events.IsFlushing);
    }

    [Fact]
    public void A_flush_sends_at_most_125_and_a_refused_batch_goes_back_behind_the_rest()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Cache.AddEventToEventCache(Enumerable.Range(0, 300).Select(i => new TagScanEvent(services.Context, $"t{i}")));
        // Only the first batch is refused, so the second flush further down meets a backend that
        // accepts.
        services.Cloud.Answer("/v1/events-batch", 500, times: 1);
        services.Events.ProcessCachedEvents();
        services.Run.Step(6);
        var cached = EventJson.ReadCache(File.ReadAllText(services.Cache.Path)).Cast<TagScanEvent>().Select(e => e.tagScan.name).ToList();
        Assert.Equal(300, cached.Count);
        // The flush takes t0 to t124 off the front and leaves 300 - 125 = 175 events, t125 to
        // t299, at indexes 0 to 174. The refused 125 are then appended, so t0 lands at index 175
        // and t124 is last.
        Assert.Equal(("t125", "t299", "t0", "t124"), (cached[0], cached[174], cached[175], cached[^1]));
        Assert.False(services.Events.IsFlushing);

        services.Events.ProcessCachedEvents();
        services.Run.Step(6);
        // The second flush takes the next 125 from the front, is accepted and leaves 300 - 125 =
        // 175 in the cache.
        Assert.Equal(125, services.Cloud.Events().Count);
        Assert.Equal(175, services.Cache.GetNumEventsInCache());
    }

    [Fact]
    public void A_failed_single_event_comes_back_from_the_cache_with_its_payload_and_a_400_is_dropped()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Cloud.Answer("/v1/events", 503, times: 1);
        services.Events.SendSettingsEvent("How To Enabled", "True", "False");
        services.Run.Step(6);
        // Reading the file back has to give the concrete event type again, not just the common
        // attributes, or the payload would be lost on the way through the cache.
        var back = Assert.IsType<SettingsEvent>(Assert.Single(EventJson.ReadCache(File.ReadAllText(services.Cache.Path))));
        Assert.Equal(("How To Enabled", "True", "False"), (back.settings.name, back.settings.oldValue, back.settings.newValue));

        services.Cloud.Answer("/v1/events", 400, times: 1);
        services.Events.SendSettingsEvent("Notifications Enabled", "True", "False");
        services.Run.Step(6);
        // The one event left is the earlier one that met the 503. Had the 400 been cached as well,
        // the count would be 2.
        Assert.Equal(1, services.Cache.GetNumEventsInCache());
    }

    [Fact]
    public void A_batch_that_gets_no_answer_ends_the_flush_and_goes_back_to_the_cache()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Cache.AddEventToEventCache(new TagScanEvent(services.Context, "green"));
        // Here no status comes back at all, unlike the refused batch answered with 500. The flush
        // must still end and return its event.
        services.Cloud.Fail("/v1/events-batch");
        services.Events.ProcessCachedEvents();
        services.Run.Step(6);
        Assert.False(services.Events.IsFlushing);
        Assert.Equal(1, services.Cache.GetNumEventsInCache());
    }

    [Fact]
    public void The_round_timer_counts_milliseconds_and_lets_a_new_round_start_be_sent()
    {
        using var services = new ServicesFixture();
        // Being offline keeps the events in the cache, where their order and contents can be read
        // without a sign-in.
        services.Transport.InternetReachable = false;
        // Stopping a timer that was never started gives 0 rather than failing.
        Assert.Equal(0, services.Events.StopTrackingRoundDuration());
        services.Events.StartTrackingRoundDuration();
        services.Events.SendRoundStart(2);
        // The part of a millisecond is cut off, not rounded: 1999.9 ms is reported as 1999, where
        // rounding would give 2000.
        services.Run.Clock.Advance(TimeSpan.FromMilliseconds(1999.9));
        services.Events.SendRoundEndEvent(-1);
        // Round 2 was already announced, but the round end in between lets the same number be sent
        // again.
        services.Events.SendRoundStart(2);
        services.Run.Step(2);
        var types = services.Cache.GetCachedEventsJSON();
        Assert.Equal(["round_start", "round_end", "round_start"], types.Select(e => e.attributes.type));
        Assert.Equal("1999", ((RoundEndEvent)types[1]).roundEnd.roundLength);
    }

    [Fact]
    public void Weather_numbers_have_one_digit_in_the_device_format()
    {
        // The culture is set for the thread, which other tests may use later, so it is put back in
        // the finally block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            using var services = new ServicesFixture();
            services.Transport.InternetReachable = false;
            // Fixes the decimal sign to a point. On a machine whose culture writes a comma, the
            // expected texts would not match.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            services.Events.SendWeatherEvent("sunny", 12.34, 3.06);
            services.Run.Step();
            var weather = Assert.IsType<WeatherEvent>(Assert.Single(services.Cache.GetCachedEventsJSON())).weather;
            // One digit is kept, with rounding: 12.34 becomes 12.3 and 3.06 becomes 3.1.
            Assert.Equal(("12.3", "3.1"), (weather.temp, weather.windSpeed));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_test_driver_sends_every_kind_but_the_weather_a_quarter_second_apart()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        var driver = services.Run.Scene.Add(new Orvo.Engine.Scenes.SceneObject("Driver")).Add(new OrvoEventManagerTest(services.Events));
        driver.SendEvents();
        services.Run.StepSeconds(1f);
        // At one event every 0.25 s, one second has room for four sends, or five if both ends of
        // the second count.
        Assert.InRange(services.Cloud.Events().Count, 4, 5);
        services.Run.StepSeconds(4f);
        // Eighteen sends need 17 gaps of 0.25 s, or 4.25 s, which fits in the 5 s played in total.
        Assert.Equal(18, services.Cloud.Events().Select(e => (string?)e["attributes"]!["type"]).Distinct().Count());
        Assert.Empty(services.Cloud.Events("weather"));
    }

    [Fact]
    public void A_parent_can_have_a_copy_of_the_childs_events_and_then_have_them_erased()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Events.SendTagScanEvent("red");
        // The event has to be stored in the backend before the copy is asked for, or the copy
        // would lack it.
        services.Run.Step(6);
        var request = new OrvoFramework.OrvoNetwork.UserRightsRequest { email = " parent@example.org ".Trim(), nimbrel_anon = services.Identity.nimbrelUserID!, device_id = "test-device" };
        var answers = new List<int>();
        services.Web.PostRequest(services.Constants.ORVO_RIGHTS_END_POINT_DATA_ACCEESS, request.ToJson(), (status, _, _) => answers.Add(status), false, 1);
        services.Run.Step(3);
        // The copy is found by the user id in the request, so the request must carry the id the
        // event was sent under.
        var copy = File.ReadAllText(Orvo.LocalCloud.Backend.DataRightsEndpoints.CopyPath(services.Cloud.Server.Options, request.nimbrel_anon));
        Assert.Contains("\"red\"", copy);
        // A field the test leaves unset is still written to the JSON instead of being left out.
        Assert.Contains("\"nimbrel_kin_log\":\"\"", request.ToJson());

        services.Web.PostRequest(services.Constants.ORVO_RIGHTS_END_POINT_FORGET, request.ToJson(), (status, _, _) => answers.Add(status), false, 1);
        services.Run.Step(3);
        Assert.Equal([200, 200], answers);
        // Erasing removes the user's events from the backend's store, not just the copy made for
        // the parent.
        Assert.Empty(services.Cloud.Events());
    }
}
