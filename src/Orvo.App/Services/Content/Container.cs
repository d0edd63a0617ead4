using Newtonsoft.Json;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Transitions;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// The run's keeper of content containers: which ones count as on the device (kept in
/// "DownloadedAssetBundles.json"), the download of a container's bundle, and its load, which leaves the scene
/// the "Game" state opens in <see cref="NextGameSceneToLoad"/>. A downloaded bundle is loaded in preference to
/// the built-in container; a broken one fails the load with its reason, and the app goes on.
/// </summary>
public sealed partial class Container(Runtime runtime, IHttp http, Constants constants, string host, bool iOS, Func<string, string> text)
{
    const string Tag = nameof(Container);

    /// <summary>A progress hook of a download or a load, 0 to 1.</summary>
    public delegate void OnDownloadProgressUpdated(float progress);

    List<string>? downloadedContainerScenes;
    ContentBundle? currentlyLoadedAssetBundle;

    public ContainerModel Model { get; init; } = ContainerModel.ContainerModelConfiguration;

    /// <summary>The first scene of the container loaded last, which the "Game" state opens.</summary>
    public string NextGameSceneToLoad { get; set; } = "";

    /// <summary>The dress of the downloaded container loaded last, or null for a built-in one.</summary>
    public Action<Orvo.Engine.Scenes.SceneObject>? NextGameSceneDress { get; private set; }

    public TransitionSettings? currentTransitionSettings { get; set; }

    /// <summary>The curtain the game opened last comes in behind: its own, lifted by the game's load; null when it has none.</summary>
    public TransitionSettings? GameCurtain => currentTransitionSettings is { } settings ? settings with { finishOnSceneLoad = true } : null;

    public bool pauseDownload { get; set; }

    public bool cancelDownload { get; set; }

    public string mostRecentError { get; private set; } = "";

    public List<OnDownloadProgressUpdated> onDownloadProgressUpdated { get; } = [];

    public List<OnDownloadProgressUpdated> onLoadProgressUpdated { get; } = [];

    string Folder => iOS ? constants.ASSET_BUNDLES_PATH_IOS : constants.ASSET_BUNDLES_PATH_ANDROID;

    public void LoadDownloadedContainerScenes()
    {
        CreateDownloadedContainerScenesObject();
        try
        {
            var kept = JsonConvert.DeserializeObject<List<string?>>(DataFile.ReadAllText(constants.DOWNLOADED_ASSET_BUNDLES_JSON))
                ?? throw new JsonSerializationException("the file is empty");
            downloadedContainerScenes = [.. kept.Where(ContentFileName.IsSafe).OfType<string>()];
            if (downloadedContainerScenes.Count != kept.Count)
                runtime.Log.Warning(Tag, "Load", $"{constants.DOWNLOADED_ASSET_BUNDLES_JSON} names {kept.Count - downloadedContainerScenes.Count} containers that can't be game ids; they are left out");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning(Tag, "Load", $"{constants.DOWNLOADED_ASSET_BUNDLES_JSON} can't be read, so only the built-in containers count: {error.Message}");
            downloadedContainerScenes = [.. Model.containerScenes.Select(scene => scene.gameid)];
        }
    }

    /// <summary>On the first need of a device, every configured container counts as on it.</summary>
    public void CreateDownloadedContainerScenesObject()
    {
        if (File.Exists(constants.DOWNLOADED_ASSET_BUNDLES_JSON))
            return;
        downloadedContainerScenes = [.. Model.containerScenes.Select(scene => scene.gameid)];
        Write();
    }

    public void SaveDownloadedContainerScenes()
    {
        CreateDownloadedContainerScenesObject();
        Write();
    }

    public bool BundleSceneReadyToLoad(ContainerScene scene)
    {
        if (downloadedContainerScenes is null)
            LoadDownloadedContainerScenes();
        return downloadedContainerScenes!.Contains(scene.gameid);
    }

    public void DownloadNextBundleScene(ContainerScene scene, Action<bool> callback) => runtime.Routines.Start(Download(scene, callback));

    public void LoadNextBundleScene(ContainerScene scene, Action<bool> callback) => runtime.Routines.Start(Load(scene, callback));

    void Write()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(constants.DOWNLOADED_ASSET_BUNDLES_JSON)!);
            AtomicFile.WriteText(constants.DOWNLOADED_ASSET_BUNDLES_JSON, JsonConvert.SerializeObject(downloadedContainerScenes ?? []));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning(Tag, "Write", $"{constants.DOWNLOADED_ASSET_BUNDLES_JSON} can't be written, so the list of containers lasts for this run only: {error.Message}");
        }
    }

    string DownloadedPath(ContainerScene scene) => Path.Combine(Folder, ContentFileName.Checked(scene.gameid));
}
