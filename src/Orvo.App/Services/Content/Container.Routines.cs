/*
 * Fetches a container's bundle to disk, and opens a fetched one to set the next scene and its
 * dress. DownloadNextBundleScene and LoadNextBundleScene start the two routines, which set
 * mostRecentError before they call back with false. Download starts ContentDownload as a second
 * routine and polls for its outcome, passing on the pause and cancel flags. Load goes by the file
 * on disk and doesn't consult the list of downloaded containers.
 */
using Orvo.App.Services.Content;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>The download and the load of a container, each a routine of one step a frame.</summary>
public sealed partial class Container
{
    IEnumerator<Wait?> Download(ContainerScene scene, Action<bool> callback)
    {
        if (!http.InternetReachable)
        {
            mostRecentError = text("error_network_reachability");
            callback(false);
            yield break;
        }
        if (!ContentFileName.IsSafe(scene.gameid))
        {
            mostRecentError = $"'{scene.gameid}' is not a plain name";
            callback(false);
            yield break;
        }
        using var cancel = new CancellationTokenSource();
        DownloadOutcome? outcome = null;
        // ContentBundle.Problem checks the fetched file before it replaces the old copy, so a
        // bundle that won't open leaves the earlier one in place. The hooks are copied with ToList
        // so that one may remove itself while it is called.
        var download = ContentDownload.Run(runtime, http, $"{host}/AssetBundles/{scene.gameid}", DownloadedPath(scene), ContentBundle.MaxBytes, cancel.Token,
            progress => onDownloadProgressUpdated.ToList().ForEach(hook => hook((float)progress)), ContentBundle.Problem, o => outcome = o, () => pauseDownload);
        runtime.Routines.Start(download);
        while (outcome is null)
        {
            if (cancelDownload)
            {
                // Reset here, or the next download would be cancelled on its first pass. The wait
                // below keeps the token source undisposed until ContentDownload has finished with
                // it; the callback isn't called on this path.
                cancelDownload = false;
                cancel.Cancel();
                yield return Wait.Until(() => outcome is not null);
                yield break;
            }
            yield return Wait.Frame;
        }
        if (!outcome.Arrived)
        {
            mostRecentError = outcome.Offline ? text("error_network_reachability") : outcome.Reason;
            runtime.Log.Warning(Tag, "Download", "Error: Download Asset Bundle Request: " + outcome.Reason);
        }
        // The list must be read before it is saved: Write turns a null list into an empty one,
        // which would wipe the names already on disk.
        if (downloadedContainerScenes is null)
            LoadDownloadedContainerScenes();
        if (outcome.Arrived && !downloadedContainerScenes!.Contains(scene.gameid))
            downloadedContainerScenes.Add(scene.gameid);
        SaveDownloadedContainerScenes();
        callback(outcome.Arrived);
    }

    IEnumerator<Wait?> Load(ContainerScene scene, Action<bool> callback)
    {
        // Comes before the new bundle is prepared: reloading the same id uses the same picture
        // folder, so a later release would remove the new pictures.
        Unload();
        NextGameSceneToLoad = "";
        var downloaded = ContentFileName.IsSafe(scene.gameid) ? DownloadedPath(scene) : null;
        if (downloaded is not null && File.Exists(downloaded))
        {
            var opening = Task.Run(() => ContentBundle.Open(downloaded));
            while (!opening.IsCompleted)
            {
                onLoadProgressUpdated.ToList().ForEach(hook => hook(0.5f));
                yield return Wait.For(opening);
            }
            // Result is read only after success, since it would throw for a failed task. A file
            // kept for "Hidlo" whose index names "Fossika" is refused here with no exception,
            // hence the fallback message.
            if (!opening.IsCompletedSuccessfully || opening.Result.Index.Scene != scene.gameid)
            {
                mostRecentError = opening.Exception?.InnerException?.Message ?? $"The bundle of {scene.gameid} opens another game's scene.";
                runtime.Log.Warning(Tag, "Load", $"{downloaded} can't be loaded: {mostRecentError}");
                callback(false);
                yield break;
            }
            if (Prepare(opening.Result, scene) is { } problem)
            {
                mostRecentError = problem;
                callback(false);
                yield break;
            }
        }
        onLoadProgressUpdated.ToList().ForEach(hook => hook(1f));
        // Applies to downloaded containers too, as a bundle brings only pictures and colours for a
        // scene the app already has.
        if (!runtime.Scenes.Catalog.Contains(scene.gameid))
        {
            mostRecentError = $"{scene.gameid} is not part of this app yet.";
            callback(false);
            yield break;
        }
        NextGameSceneToLoad = scene.gameid;
        callback(NextGameSceneToLoad.Length > 0);
    }

    string? Prepare(ContentBundle bundle, ContainerScene scene)
    {
        try
        {
            NextGameSceneDress = ContentDress.Prepare(bundle, PictureFolder(scene), runtime.Pictures);
            // Set only once the pictures are in; when one can't be drawn, ContentDress has already
            // released them all.
            currentlyLoadedAssetBundle = bundle;
            return null;
        }
        catch (ContentBundleException error)
        {
            return error.Message;
        }
    }

    /// <summary>Lets go of the container loaded last and of its pictures.</summary>
    public void Unload()
    {
        // Load accepts a bundle only if its Index.Scene equals the gameid, so this rebuilds the
        // folder that Prepare used.
        if (currentlyLoadedAssetBundle is { } bundle)
            ContentDress.Release(bundle, PictureFolder(new ContainerScene(bundle.Index.Scene)), runtime.Pictures);
        currentlyLoadedAssetBundle = null;
        NextGameSceneDress = null;
    }

    static string PictureFolder(ContainerScene scene) => $"containers/{scene.gameid}";
}
