/*
 * Checks how the catalogue picks a pack for a scene and how it judges the copy on the device. Each
 * test begins with WithCatalogueOnDevice, which runs a manifest check, then puts the test's own
 * entries in the persisted catalogue and reloads it. OnDevice places a small zip under a pack's
 * file name, with a chosen write time where its age matters. The catalogue notices such files
 * without another reload, so tests can add or re-date them midway.
 */
using Orvo.App.Services.Content;

namespace Orvo.Tests.App.Services.Content;

/// <summary>The pack catalogue: which pack dresses a scene about to load, and when a pack is on the device or has an update.</summary>
public sealed class DLCServiceTests
{
    /// <summary>
    /// The version in the name has to match ContentFixture.Version, or the catalogue would not find
    /// this file.
    /// </summary>
    static void Catalogue(ContentFixture content, params OrvoDLCScene[] entries) =>
        content.Data.WriteToDisk(new OrvoDLCSettings { Settings = [.. entries] }, content.Persisted("settings_dlc_1.0.0.txt"));

    static void OnDevice(ContentFixture content, string id, DateTime? written = null)
    {
        // The id "autumn" gives autumn_1.0.0.motra3d, the same name as ContentFixture.Bundle. The
        // folder must exist already, since WriteAllBytes doesn't create it.
        var path = content.Persisted($"{id}_1.0.0.motra3d");
        File.WriteAllBytes(path, ContentFixture.Zip(("index.json", """{"Scene":"Main"}""")));
        if (written is { } time)
            File.SetLastWriteTimeUtc(path, time);
    }

    static ContentFixture WithCatalogueOnDevice(params OrvoDLCScene[] entries)
    {
        var content = new ContentFixture();
        // The check fetches the storage's own catalogue file, so the test's entries are written
        // only after it has settled; the other way round they would be overwritten. It also brings
        // in the manifest whose times the update test compares.
        content.Storage.DownloadManifestFromCDN();
        content.Settle();
        Catalogue(content, entries);
        content.Catalogue.ReloadContent();
        return content;
    }

    [Fact]
    public void A_chosen_pack_dresses_its_own_scene_once_and_waits_through_the_loads_of_others()
    {
        using var content = WithCatalogueOnDevice(new OrvoDLCScene { Id = "a", Scene = "Main" });
        OnDevice(content, "a");
        content.Catalogue.SetDLCScene("a");

        // The choice outlives a scene that doesn't match and is used up by the first that does.
        // The entry isn't marked AutoLoad, so nothing is left for the second load of Main.
        Assert.Null(content.Catalogue.GetNextDLCScene("Intro"));
        Assert.Equal("a", content.Catalogue.GetNextDLCScene("Main")?.Id);
        Assert.Null(content.Catalogue.GetNextDLCScene("Main"));
    }

    [Fact]
    public void Only_the_first_auto_load_pack_of_a_scene_counts_and_only_while_it_is_on_the_device()
    {
        using var content = WithCatalogueOnDevice(
            new OrvoDLCScene { Id = "first", Scene = "Main", AutoLoad = true },
            new OrvoDLCScene { Id = "second", Scene = "Main", AutoLoad = true });
        OnDevice(content, "second");

        Assert.False(content.Catalogue.DLCPlayable("first"));
        Assert.False(content.Catalogue.DLCUpdatable("first"));
        // Null although "second" is on the device: the first auto-load entry speaks for the scene,
        // and a later one doesn't fill in for it.
        Assert.Null(content.Catalogue.GetNextDLCScene("Main"));
        OnDevice(content, "first");
        Assert.Equal("first", content.Catalogue.GetNextDLCScene("Main")?.Id);
        // Unlike a chosen pack, an auto-load pack isn't used up by being returned.
        Assert.Equal("first", content.Catalogue.GetNextDLCScene("Main")?.Id);
    }

    [Fact]
    public void A_pack_is_updatable_only_when_the_manifest_lists_it_newer_than_the_copy_on_the_device()
    {
        using var content = WithCatalogueOnDevice(new OrvoDLCScene { Id = "autumn", Scene = "Main" }, new OrvoDLCScene { Id = "unlisted", Scene = "Main" });
        var stamp = content.Storage.GetContentTimeStamp(ContentFixture.Bundle);
        OnDevice(content, "autumn", stamp.AddDays(-1));
        // Old enough to be outdated by any manifest time, so the answer false below can only come
        // from the pack's absence from the manifest.
        OnDevice(content, "unlisted", new DateTime(2000, 1, 1));

        Assert.True(content.Catalogue.DLCUpdatable("autumn"));
        Assert.False(content.Catalogue.DLCUpdatable("unlisted"));
        File.SetLastWriteTimeUtc(content.Persisted(ContentFixture.Bundle), stamp.AddDays(1));
        Assert.False(content.Catalogue.DLCUpdatable("autumn"));

        // By now neither pack has an update: "unlisted" isn't in the manifest and the copy of
        // "autumn" is a day newer than its line there. Asking for either must therefore send no
        // request.
        content.Catalogue.DownloadDLC("unlisted");
        content.Catalogue.DownloadDLC("autumn");
        content.Run.Step(3);
        Assert.Empty(content.Cloud.Requests("/storage/wobblekins-outdoors/Android/autumn"));
        Assert.Empty(content.Cloud.Requests("/storage/wobblekins-outdoors/Android/unlisted"));
    }

    [Fact]
    public void An_entry_whose_id_climbs_out_of_the_content_folder_is_not_in_the_catalogue()
    {
        // The id becomes part of a file path, which is why one with ../ is dropped. Being
        // auto-load for Main, it would be the natural pick for that scene if it had been kept, so
        // the last assertion covers that too.
        using var content = WithCatalogueOnDevice(new OrvoDLCScene { Id = "../../evil", Scene = "Main", AutoLoad = true }, new OrvoDLCScene { Id = "fine", Scene = "Main" });

        Assert.Null(content.Catalogue.GetDLCSetting("../../evil"));
        Assert.Equal(["fine"], content.Catalogue.GetAllDLCScenes().Select(e => e.Id));
        Assert.Null(content.Catalogue.GetNextDLCScene("Main"));
    }
}
