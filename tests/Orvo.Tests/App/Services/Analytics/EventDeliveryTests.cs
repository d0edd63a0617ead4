/*
 * Checks the path of an event from sending to the cloud or the cache file. Single events go
 * straight out and fall back to the cache, while cached ones are flushed as a batch and leave the
 * file once answered. The fake cloud can cut, hang or abort requests, and the tests compare what
 * it received with what is on disk. Steps give requests and background writes time to finish.
 */
using Orvo.Tests.App.Services.Backend;
using OrvoCore;

namespace Orvo.Tests.App.Services.Analytics;

/// <summary>No event is lost to a service that drops, hangs or refuses, nor to quitting.</summary>
public sealed class EventDeliveryTests
{
    [Theory]
    [InlineData("cut")]
    [InlineData("hang")]
    public void A_single_event_that_gets_no_answer_goes_to_the_cache(string fault)
    {
        using var services = new ServicesFixture();
        services.SignIn();
        if (fault == "cut")
            services.Cloud.Fail("/v1/events");
        else
            services.Cloud.Hang("/v1/events");
        services.Events.SendTagScanEvent("red");
        services.Run.Step(4);
        // Read from the file itself, since an event held in memory would be lost with the process.
        Assert.Equal("red", Assert.IsType<TagScanEvent>(Assert.Single(EventJson.ReadCache(File.ReadAllText(services.Cache.Path)))).tagScan.name);
        // The event must no longer count as under way once it is cached.
        Assert.Equal(0, services.Events.Unsettled);
    }

    [Fact]
    public void A_batch_stays_in_the_file_until_it_is_answered_and_one_with_no_answer_stays_for_good()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Cache.AddEventToEventCache([new TagScanEvent(services.Context, "a"), new TagScanEvent(services.Context, "b")]);
        // Stays -1 if the request never arrives, so it can't be mistaken for an empty file.
        var inFileWhileSent = -1;
        // Stands in for one request; the later flush gets the cloud's normal answer.
        services.Cloud.Handle("/v1/events-batch", 1, context =>
        {
            // Counted while the request is still open: removing the events before the answer would
            // lose them if the app died here.
            inFileWhileSent = EventJson.ReadCache(File.ReadAllText(services.Cache.Path)).Count;
            context.Abort();
            return Task.CompletedTask;
        });
        services.Events.ProcessCachedEvents();
        services.Run.Step(4);
        Assert.Equal(2, inFileWhileSent);
        // A failed flush must clear this flag, or the next one could not start.
        Assert.False(services.Events.IsFlushing);
        Assert.Equal(2, EventJson.ReadCache(File.ReadAllText(services.Cache.Path)).Count);

        services.Events.ProcessCachedEvents();
        services.Run.Step(4);
        Assert.Equal(["a", "b"], services.Cloud.Events("tag_scan").Select(e => (string?)e["tagScan"]!["name"]));
        // Once the last event is delivered the file is deleted, not left empty.
        Assert.False(File.Exists(services.Cache.Path));
    }

    [Fact]
    public void Events_queued_during_a_flush_go_when_it_ends_and_those_unsent_at_quit_are_cached()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Cache.AddEventToEventCache(new TagScanEvent(services.Context, "cached"));
        services.Events.ProcessCachedEvents();
        // Sent while the flush is under way, so it waits and arrives after the cached event.
        services.Events.SendTagScanEvent("during");
        services.Run.Step(6);
        Assert.Equal(["cached", "during"], services.Cloud.Events("tag_scan").Select(e => (string?)e["tagScan"]!["name"]));

        services.Events.SendTagScanEvent("probing");
        services.Events.SendTagScanEvent("queued");
        // No step has run since the two sends, so one is still under way and the other waiting.
        // Quitting has to save both, in order.
        services.Events.OnQuit();
        services.Run.Step(4);
        var kept = services.Cache.GetCachedEventsJSON().Cast<TagScanEvent>().Select(e => e.tagScan.name);
        Assert.Equal(["probing", "queued"], kept);
        // Still the two from before: neither late event also reached the cloud, so the next run
        // won't send duplicates.
        Assert.Equal(2, services.Cloud.Events("tag_scan").Count);
    }

    [Fact]
    public void An_unreadable_cache_file_is_kept_aside_and_a_new_one_started()
    {
        using var services = new ServicesFixture();
        // Nothing has been cached yet, so the folder may not exist.
        Directory.CreateDirectory(Path.GetDirectoryName(services.Cache.Path)!);
        File.WriteAllText(services.Cache.Path, "{\"$type\":\"not json");
        // Broken text counts as no events instead of throwing.
        Assert.Equal(0, services.Cache.GetNumEventsInCache());
        services.Cache.AddEventToEventCache(new TagScanEvent(services.Context, "new"));
        services.Run.Step();
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(services.Cache.Path)!, "OrvoEventCache.unreadable-*"));
        // The damaged text is moved aside unchanged, so its events can still be recovered by hand.
        Assert.Equal("{\"$type\":\"not json", File.ReadAllText(aside));
        Assert.Single(EventJson.ReadCache(File.ReadAllText(services.Cache.Path)));
    }

    [Fact]
    public void The_file_is_written_off_the_frame_in_order_and_a_failed_write_is_told_on_the_frame()
    {
        using var services = new ServicesFixture();
        var lines = new List<string>();
        services.Run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        // Forty quick changes with no step between them: an older write finishing last would leave
        // events out of the file.
        for (var i = 0; i < 40; i++)
            services.Cache.AddEventToEventCache(new TagScanEvent(services.Context, $"t{i}"));
        services.Run.Step();
        var names = EventJson.ReadCache(File.ReadAllText(services.Cache.Path)).Cast<TagScanEvent>().Select(e => e.tagScan.name);
        Assert.Equal(Enumerable.Range(0, 40).Select(i => $"t{i}"), names);

        File.Delete(services.Cache.Path);
        // A folder at the file's path makes the next write fail.
        Directory.CreateDirectory(services.Cache.Path);
        services.Cache.AddEventToEventCache(new TagScanEvent(services.Context, "blocked"));
        services.Run.Step();
        Assert.Contains(lines, l => l.Contains("can't be written, so the unsent events are kept in memory only", StringComparison.Ordinal));
        // The 40 earlier events and the blocked one are all still in memory.
        Assert.Equal(41, services.Cache.GetNumEventsInCache());
    }
}
