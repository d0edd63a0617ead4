/*
 * Takes the containers of a ContentFixture through readiness checks, loads and a download, and
 * judges them by the callback, the most recent error and the files in the data folder. Load starts
 * a load, plays five steps and returns the answer with the error. Downloaded gives the path where
 * a fetched container is kept, which one test fills by hand and another expects to be filled. A
 * scene has to be in the run's catalog before a load can succeed with it.
 */
using Orvo.Engine.Scenes;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;
using OrvoCore;

namespace Orvo.Tests.App.Services.Content;

/// <summary>The keeper of the game containers: what counts as on the device, which copy loads, and a broken one that fails gently.</summary>
public sealed class ContainerTests
{
    /// <summary>
    /// Loaded stays null when no callback came within the five steps, and then both Assert.True and
    /// Assert.False fail, so a silent load cannot pass for a refused one.
    /// </summary>
    static (bool? Loaded, string Error) Load(ContentFixture content, string game)
    {
        bool? loaded = null;
        content.Containers.LoadNextBundleScene(new ContainerScene(game), ok => loaded = ok);
        content.Run.Step(5);
        return (loaded, content.Containers.mostRecentError);
    }

    static string Downloaded(ContentFixture content, string game) =>
        Path.Combine(content.Run.Platform.Files.DataFolder, "OrvoCore", "AssetBundles", "Android", game);

    [Fact]
    public void On_first_need_every_built_in_container_counts_as_on_the_device_and_a_game_not_in_the_app_fails_its_load()
    {
        using var content = new ContentFixture();
        // Only Gestra gets a scene. Hidlo also counts as on the device, but its load must fail for
        // want of one.
        content.Run.Runtime.Scenes.Catalog.Set("Gestra", () => new SceneObject("Game"));

        Assert.All(ContainerModel.ContainerModelConfiguration.containerScenes, scene => Assert.True(content.Containers.BundleSceneReadyToLoad(scene)));
        Assert.True(File.Exists(Path.Combine(content.Run.Platform.Files.DataFolder, "OrvoCore", "AssetBundles", "DownloadedAssetBundles.json")));
        Assert.Equal((true, ""), Load(content, ContainerModel.Gestra));
        Assert.Equal("Gestra", content.Containers.NextGameSceneToLoad);
        Assert.Null(content.Containers.NextGameSceneDress);
        Assert.False(Load(content, ContainerModel.Hidlo).Loaded);
        // The failed load also clears the name left by Gestra's success, so the wrong game cannot
        // be entered afterwards.
        Assert.Equal("", content.Containers.NextGameSceneToLoad);
    }

    [Fact]
    public void A_downloaded_container_is_loaded_in_preference_to_the_built_in_one_and_a_broken_one_fails_with_its_reason()
    {
        using var content = new ContentFixture();
        using var pictures = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        // The library must be in place before the load, since the container's pictures are added
        // to it under containers/Gestra/.
        content.Run.Runtime.Pictures = pictures;
        content.Run.Runtime.Scenes.Catalog.Set("Gestra", () => new SceneObject("Game"));
        var path = Downloaded(content, ContainerModel.Gestra);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ContentFixture.Zip(("index.json", """{"Scene":"Gestra","Adds":[{"Picture":"star","Into":"Game"}]}"""), ("star.svg", ContentFixture.Square)));

        Assert.Equal((true, ""), Load(content, ContainerModel.Gestra));
        // A dress is set only for the downloaded copy; the built-in one in the test above leaves
        // it null. This tells which of the two was loaded.
        Assert.NotNull(content.Containers.NextGameSceneDress);
        Assert.True(pictures.Exists(new("containers/Gestra/star")));

        // Overwrites the file that just loaded. The load then fails with a reason instead of
        // falling back to the built-in container, and the star of the earlier load is gone too.
        File.WriteAllText(path, "broken");
        var (loaded, error) = Load(content, ContainerModel.Gestra);
        Assert.False(loaded);
        Assert.NotEqual("", error);
        Assert.False(pictures.Exists(new("containers/Gestra/star")));
    }

    [Fact]
    public void A_container_fetched_from_the_host_counts_as_on_the_device_once_it_has_arrived()
    {
        using var content = new ContentFixture();
        var list = Path.Combine(content.Run.Platform.Files.DataFolder, "OrvoCore", "AssetBundles", "DownloadedAssetBundles.json");
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        // A list that exists but is empty means nothing is on the device, so Hidlo is not ready
        // until it is fetched. Without this file the built-in containers would count.
        File.WriteAllText(list, "[]");
        bool? fetched = null;
        var hidlo = new ContainerScene(ContainerModel.Hidlo);

        Assert.False(content.Containers.BundleSceneReadyToLoad(hidlo));
        content.Containers.DownloadNextBundleScene(hidlo, ok => fetched = ok);
        content.Run.Step(5);

        Assert.True(fetched);
        Assert.True(content.Containers.BundleSceneReadyToLoad(hidlo));
        Assert.True(File.Exists(Downloaded(content, ContainerModel.Hidlo)));
        // The arrival is also written to the list on disk, not only held in memory.
        Assert.Contains("Hidlo", File.ReadAllText(list), StringComparison.Ordinal);
    }
}
