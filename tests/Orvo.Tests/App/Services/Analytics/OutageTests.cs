using System.Diagnostics;
using Orvo.LocalCloud;
using Orvo.Tests.App.Services.Backend;
using Orvo.Tests.LocalCloud;

namespace Orvo.Tests.App.Services.Analytics;

/// <summary>The analytics through a bad day: the backend down, then flaky, then up, with the app killed in between.</summary>
public sealed class OutageTests
{
    /// <summary>A frame may take this long at most while requests hang; the transport gives up only after 2 s.</summary>
    const double SlowestFrameSeconds = 0.25;

    [Fact]
    public void Every_cached_event_arrives_after_an_outage_a_flaky_spell_and_two_kills_and_no_frame_waits()
    {
        using var data = new TempFolder();
        using var cloudFolder = new TempFolder();
        using var cloud = new TestCloud(new CloudOptions(cloudFolder.Path));
        var sent = new List<string>();

        // Down: nothing answers, not even the sign-in. Then the app is killed: no quit handlers run.
        cloud.Fail();
        using (var down = new ServicesFixture(cloud, data.Path))
        {
            down.Lifecycle.Activate();
            Send(down, sent, "down", 5);
            down.Run.Step(6);
            Assert.Equal(5, down.Cache.GetNumEventsInCache());
        }

        // Flaky: the batch of the flush at start hangs until the transport gives up; then one probe hangs,
        // one post is refused with 503 and two are cut off; a resume flushes into a 500. Then the app is
        // killed once more. (Rules match by path prefix, so the batch's faults come after the single ones.)
        cloud.Recover();
        cloud.Hang("/v1/events-batch", times: 1);
        using (var flaky = new ServicesFixture(cloud, data.Path))
        {
            flaky.Lifecycle.Activate();
            flaky.Run.Step(6);
            Assert.Equal(5, flaky.Cache.GetNumEventsInCache());
            cloud.Fail("/v1/events", times: 2);
            cloud.Answer("/v1/events", 503, times: 1);
            cloud.Hang("/v1/info", times: 1);
            Send(flaky, sent, "flaky", 6);
            Assert.True(SlowestFrame(flaky, 30) < SlowestFrameSeconds);
            flaky.Run.Step(6);
            Assert.Equal(9, flaky.Cache.GetNumEventsInCache());
            cloud.Answer("/v1/events-batch", 500, times: 1);
            flaky.Run.Runtime.App.SetPaused(true);
            flaky.Run.Runtime.App.SetPaused(false);
            Send(flaky, sent, "late", 2);
            flaky.Run.Step(6);
            Assert.Equal(9, flaky.Cache.GetNumEventsInCache());
        }

        // Up: the restarted app signs in and flushes at once.
        using var up = new ServicesFixture(cloud, data.Path);
        up.Lifecycle.Activate();
        up.Run.Step(6);
        Assert.Equal(sent.Order(), cloud.Events("tag_scan").Select(e => (string)e["tagScan"]!["name"]!).Order());
        Assert.False(File.Exists(up.Cache.Path));
    }

    static void Send(ServicesFixture run, List<string> sent, string phase, int count)
    {
        for (var i = 0; i < count; i++)
        {
            sent.Add($"{phase}-{i}");
            run.Events.SendTagScanEvent($"{phase}-{i}");
        }
    }

    /// <summary>Plays frames without letting outside work settle first, as the program does, and times the slowest.</summary>
    static double SlowestFrame(ServicesFixture run, int frames)
    {
        var slowest = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var watch = Stopwatch.StartNew();
            run.Run.Runtime.Step(Host.EngineFixture.FrameSeconds);
            slowest = Math.Max(slowest, watch.Elapsed.TotalSeconds);
        }
        return slowest;
    }
}
