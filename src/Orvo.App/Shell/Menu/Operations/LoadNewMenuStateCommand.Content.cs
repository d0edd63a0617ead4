/*
 * Runs as a routine that Execute starts after Retain, in three stages: open the bundle on a worker
 * thread, let Prepare turn it into a dressing action, then load the scene additively with that
 * action. Its three ends each release the chain once, through SetUp, through LoadByName or
 * directly, and a new end must do so too or the menu operation never finishes.
 */
using Orvo.App.Services.Content;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// The load of a screen that a downloaded pack dresses: the pack's bundle is opened off the frame, its pictures
/// join the library and the app's own layout is built in them, with the loading overlay told how far it is.
/// A bundle that can't be opened is reported and the app's own screen loads instead.
/// </summary>
public sealed partial class LoadNewMenuStateCommand
{
    [Inject]
    public AssetBundleLoadingStartedSignal LoadingStarted { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingProgressUpdatedSignal LoadingProgress { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingCompletedSignal LoadingCompleted { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingFailedSignal LoadingFailed { get; set; } = null!;

    IEnumerator<Wait?> LoadContentScene(SceneMenuState state, OrvoDLCScene pack)
    {
        var file = DLCService.ContentFile(pack);
        var path = DLCService.BundlePath(pack);
        Runtime.Log.Info(nameof(LoadNewMenuStateCommand), "LoadContentScene", "file://" + path);
        LoadingStarted.Dispatch(file);
        LoadingProgress.Dispatch(file, 0.0);
        var opening = Task.Run(() => ContentBundle.Open(path));
        yield return Wait.For(opening);
        // Result is read only after success, because reading it from a faulted task would throw. A
        // bundle indexed for scene A when the state needs B gives "it dresses A, not B".
        var problem = !opening.IsCompletedSuccessfully ? opening.Exception?.InnerException?.Message ?? "it did not open"
            : opening.Result.Index.Scene != state.SceneName ? $"it dresses {opening.Result.Index.Scene}, not {state.SceneName}"
            : null;
        Action<SceneObject>? dress = null;
        if (problem is null)
            (dress, problem) = Prepare(pack, opening.Result);
        if (problem is not null)
        {
            Runtime.Log.Warning(nameof(LoadNewMenuStateCommand), "LoadContentScene", "WWW download had an error: " + problem);
            LoadingCompleted.Dispatch(file);
            LoadingFailed.Dispatch(file, problem);
            // LoadByName releases the chain itself, on success and on failure, so a Release here
            // would be a second one.
            yield return Wait.Run(LoadByName(state, state.SceneName, null, turnAlways: true));
            yield break;
        }
        LoadingProgress.Dispatch(file, 1.0);
        var load = Runtime.Scenes.Load(state.SceneName, LoadMode.Additive, dress!);
        while (!load.IsDone)
        {
            LoadingProgress.Dispatch(file, 0.5 + (0.5 * load.Progress));
            yield return Wait.Frame;
        }
        LoadingCompleted.Dispatch(file);
        if (load.Failed || load.Scene is null)
        {
            LoadingFailed.Dispatch(file, "its screen did not load");
            // Pop removes whatever is on top, so the check keeps it from dropping a different
            // state.
            if (Stack.Contains(state) && ReferenceEquals(Stack.Peek(), state))
                Stack.Pop();
            Release();
            yield break;
        }
        // Releases the chain before the turn, so later steps don't wait out the 0.1 seconds that
        // Turn spends on a screen that isn't a popup.
        SetUp(load.Scene);
        yield return Wait.Run(Turn(state));
    }

    (Action<SceneObject>? Dress, string? Problem) Prepare(OrvoDLCScene pack, ContentBundle bundle)
    {
        // Exactly one half of the returned pair is set, which is why the caller may use dress once
        // problem is null.
        try
        {
            return (DLCService.Dress(pack, bundle, Runtime.Pictures), null);
        }
        catch (ContentBundleException error)
        {
            return (null, error.Message);
        }
    }
}
