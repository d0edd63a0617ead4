/*
 * Exercises the check that compares the storage's manifest with the device's and fetches what has
 * changed. Each test calls DownloadManifestFromCDN, lets Settle run frames until the check has
 * ended, and reads the effect from the requests the server recorded and from the persisted files.
 * Together they pin down which files are fetched, what the device's manifest records after a
 * failure, and which names it leaves out.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Tests.App.Services.Content;

/// <summary>The start-up manifest check against the local storage, whose content is newer than the built-in copy.</summary>
public sealed class ManifestCheckTests
{
    /// <summary>
    /// The version in both names has to agree with ContentFixture.Version.
    /// </summary>
    const string Catalogue = "settings_dlc_1.0.0.txt";
    const string Manifest = "manifest_1.0.0.txt";

    [Fact]
    public void A_newer_manifest_fetches_the_changed_settings_but_never_an_optional_pack()
    {
        using var content = new ContentFixture();
        content.Storage.DownloadManifestFromCDN();
        content.Settle();

        Assert.True(File.Exists(content.Persisted(Catalogue)));
        Assert.False(File.Exists(content.Persisted(ContentFixture.Bundle)));
        // Sequence and number both count: the manifest first, then the one changed settings file,
        // and no request for the pack.
        Assert.Equal(["/storage/wobblekins-outdoors/Android/" + Manifest, "/storage/wobblekins-outdoors/Android/" + Catalogue],
            content.Cloud.Requests("/storage/").Select(r => r.Path));
        Assert.Equal(content.Catalogue.ContentFilePath, content.Persisted(Catalogue));
        // A time other than MinValue shows that the manifest's line for the pack is known,
        // although the pack itself wasn't fetched.
        Assert.NotEqual(DateTime.MinValue, content.Storage.GetContentTimeStamp(ContentFixture.Bundle));
    }

    [Fact]
    public void A_file_that_failed_is_fetched_again_at_the_next_check_although_the_manifest_was_replaced()
    {
        using var content = new ContentFixture();
        // Only the first request fails, so the second check can succeed without any change to the
        // server.
        content.Cloud.Fail("/storage/wobblekins-outdoors/Android/" + Catalogue, times: 1);
        content.Storage.DownloadManifestFromCDN();
        content.Settle();

        Assert.False(File.Exists(content.Persisted(Catalogue)));
        // The device's manifest still records the catalogue it has, and stays as old as before.
        var kept = JObject.Parse(File.ReadAllText(content.Persisted(Manifest)));
        // The time of the built-in manifest. Had the device's manifest taken over the newer time
        // despite the failure, the next check would see nothing newer and the catalogue would not
        // be fetched again.
        var builtIn = new DateTime(2026, 1, 1);
        Assert.Equal(builtIn, (DateTime)kept["TimeStamp"]!);
        Assert.Equal(builtIn, (DateTime)kept["Lines"]!.Single(line => (string?)line["FileName"] == Catalogue)["TimeStamp"]!);
        // The catalogue is still read from the built-in copy, which is all the device has.
        Assert.NotEqual(content.Persisted(Catalogue), content.Catalogue.ContentFilePath);

        content.Storage.DownloadManifestFromCDN();
        content.Settle();

        Assert.True(File.Exists(content.Persisted(Catalogue)));
        // One failed request from the first check and one good one from the second.
        Assert.Equal(2, content.Cloud.Requests("/storage/wobblekins-outdoors/Android/" + Catalogue).Count);
    }

    [Fact]
    public void A_manifest_no_newer_than_the_device_one_fetches_nothing()
    {
        // Gives the storage's content exactly the built-in manifest's time, so this is the tie:
        // equal counts as not newer. The single request below is the one for the manifest itself.
        using var content = new ContentFixture(o => o with { ContentTime = new DateTime(2026, 1, 1) });
        content.Storage.DownloadManifestFromCDN();
        content.Settle();

        Assert.Single(content.Cloud.Requests("/storage/"));
        Assert.False(File.Exists(content.Persisted(Catalogue)));
    }

    [Fact]
    public void A_line_whose_name_climbs_out_of_the_folder_is_left_out_and_nothing_is_written_outside()
    {
        using var content = new ContentFixture();
        // One name climbs with ../ and the other is rooted, which matters because Path.Combine
        // drops the folder in front of a rooted name. The manifest's time is later than the
        // built-in one, so the check goes on to the lines instead of stopping early.
        var manifest = """{"TimeStamp":"2027-01-01T00:00:00","Lines":[{"FileName":"../../escaped.txt","TimeStamp":"2027-01-01T00:00:00"},{"FileName":"/tmp/rooted.txt","TimeStamp":"2027-01-01T00:00:00"}]}""";
        content.Cloud.Answer("/storage/wobblekins-outdoors/Android/" + Manifest, 200, manifest);
        content.Storage.DownloadManifestFromCDN();
        content.Settle();

        Assert.Single(content.Cloud.Requests("/storage/"));
        Assert.False(File.Exists(Path.Combine(content.Run.Platform.Files.DataFolder, "..", "escaped.txt")));
        // The new manifest is kept, but without the two lines, so a later check can't pick them up
        // from the device's copy.
        Assert.Empty(JObject.Parse(File.ReadAllText(content.Persisted(Manifest)))["Lines"]!);
    }
}
