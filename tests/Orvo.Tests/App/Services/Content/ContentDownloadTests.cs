/*
 * Drives bundle downloads against a local HTTP server and checks each way they can end: arrived,
 * failed, cancelled or refused for size. Most tests go through the fixture's storage service,
 * whose events fill the Progress, Arrived and Failures lists; the size test runs the download
 * routine directly so that it can pass its own limit. Nothing advances by itself: a test starts
 * the download, steps frames with Settle or Step, and only then reads the lists and the disk.
 */
using Microsoft.AspNetCore.Http;
using Orvo.App.Services.Content;

namespace Orvo.Tests.App.Services.Content;

/// <summary>
/// A pack's tracked download over real HTTP: how far it is, told on the main thread; and a failed, refused,
/// corrupt or cancelled one never leaves a file that counts, nor touches the copy that was there before.
/// </summary>
public sealed class ContentDownloadTests
{
    const string Old = "the copy before";

    [Fact]
    public void A_download_reports_its_progress_rising_to_full_once_the_file_is_in_place()
    {
        // Small chunks at a limited pace spread the transfer over several frames. Without that, a
        // local download could finish between two frames and the count of values between 0 and 1
        // below might not reach two.
        using var content = new ContentFixture(o => o with { DownloadPace = 64 * 1024, DownloadChunk = 256 });
        content.Storage.DownloadFileFromCDNWithProgress(ContentFixture.Bundle);
        content.Settle();

        Assert.Equal([ContentFixture.Bundle], content.Arrived);
        Assert.True(content.Progress.Count(p => p is > 0 and < 1) >= 2, string.Join(", ", content.Progress));
        // Order() sorts ascending, so a list equal to its sorted self never falls; repeated values
        // are allowed.
        Assert.Equal(content.Progress.Order(), content.Progress);
        Assert.Equal(1.0, content.Progress[^1]);
        // Problem returns null when it finds nothing wrong, the same check the fixture hands to
        // the storage service.
        Assert.Null(ContentBundle.Problem(content.Persisted(ContentFixture.Bundle)));
        Assert.Empty(content.LeftOvers());
    }

    /// <summary>
    /// The bool is the offline flag expected with the failure: true where the connection gave no
    /// complete answer, false where the server did answer, be it with an error status or with a
    /// body that is no bundle.
    /// </summary>
    public static TheoryData<string, bool> Faults => new()
    {
        { "no answer", true },
        { "refused", false },
        { "corrupt", false },
        { "cut short", true },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_download_reports_why_and_keeps_the_copy_before(string fault, bool offline)
    {
        using var content = new ContentFixture();
        var path = content.Persisted(ContentFixture.Bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The earlier copy is plain text, so reading the same text back at the end proves that the
        // download neither replaced nor emptied it.
        File.WriteAllText(path, Old);
        var route = "/storage/";
        switch (fault)
        {
            case "no answer":
                content.Cloud.Fail(route);
                break;
            case "refused":
                content.Cloud.Answer(route, 500, "busy");
                break;
            case "corrupt":
                content.Cloud.Answer(route, 200, "this is not a zip at all");
                break;
            case "cut short":
                // Announces 4000 bytes, sends 16 and drops the connection. The flush pushes the
                // headers and those bytes out before the abort, so the client meets a body that
                // ends early rather than no answer at all.
                content.Cloud.Handle(route, 1, async context =>
                {
                    context.Response.ContentLength = 4000;
                    await context.Response.WriteAsync("PK half a bundle");
                    await context.Response.Body.FlushAsync();
                    context.Abort();
                });
                break;
        }

        content.Storage.DownloadFileFromCDNWithProgress(ContentFixture.Bundle);
        content.Settle();

        Assert.Equal([(ContentFixture.Bundle, offline)], content.Failures);
        Assert.Empty(content.Arrived);
        Assert.Equal(Old, File.ReadAllText(path));
        Assert.Empty(content.LeftOvers());
    }

    [Fact]
    public void A_cancelled_download_stops_quietly_and_leaves_nothing_behind()
    {
        // Slow enough for the download to be still running after five frames; the IsDownloading
        // assertion confirms that, since cancelling a finished download would prove nothing.
        using var content = new ContentFixture(o => o with { DownloadPace = 1024, DownloadChunk = 8 });
        content.Storage.DownloadFileFromCDNWithProgress(ContentFixture.Bundle);
        content.Run.Step(5);
        Assert.True(content.Storage.IsDownloading(ContentFixture.Bundle));

        content.Storage.CancelDownloadFile(ContentFixture.Bundle);
        content.Settle();

        Assert.False(File.Exists(content.Persisted(ContentFixture.Bundle)));
        Assert.Empty(content.LeftOvers());
        Assert.Empty(content.Failures);
        Assert.Empty(content.Arrived);
        // Cancelling again, with no download left to stop, must do nothing; an exception here
        // would fail the test.
        content.Storage.CancelDownloadFile(ContentFixture.Bundle);
    }

    [Fact]
    public void Offline_a_download_is_reported_at_once_and_nothing_is_asked()
    {
        using var content = new ContentFixture();
        // Set before the download is asked for, so the failure comes from reachability alone and
        // two frames are enough, with no timeout to wait for.
        content.Transport.InternetReachable = false;
        content.Storage.DownloadFileFromCDNWithProgress(ContentFixture.Bundle);
        content.Run.Step(2);

        Assert.Equal([(ContentFixture.Bundle, true)], content.Failures);
        Assert.Empty(content.Cloud.Requests("/storage/"));
    }

    [Fact]
    public void A_file_bigger_than_allowed_is_refused_before_it_is_kept()
    {
        using var content = new ContentFixture();
        var target = content.Persisted("big.txt");
        DownloadOutcome? outcome = null;
        // Started without the storage service, so no event is raised and the result reaches the
        // test only through the last callback. The 100 is the size limit, which the bundle
        // exceeds.
        content.Run.Runtime.Routines.Start(ContentDownload.Run(content.Run.Runtime, content.Transport,
            content.Cloud.Server.Address + "/storage/wobblekins-outdoors/Android/" + ContentFixture.Bundle, target, 100,
            CancellationToken.None, null, null, o => outcome = o));
        content.Run.Step(5);

        // Had the routine not ended within the five frames, outcome would still be null and this
        // line would throw.
        Assert.False(outcome!.Arrived);
        Assert.Contains("allowed", outcome.Reason, StringComparison.Ordinal);
        Assert.False(File.Exists(target));
        Assert.Empty(content.LeftOvers());
    }
}
