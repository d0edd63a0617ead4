using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>
/// Brings the app up: it loads the "Start" scene, which carries the root object, in place of the boot scene. Its
/// loading canvas shows only on Android, where that load takes a moment; there the load waits until the
/// canvas's picture is on the screen, so that it shows while "Start" takes its time.
/// </summary>
public sealed class StartSceneLoader : Component
{
    /// <summary>The canvas shown while "Start" loads, or null.</summary>
    public SceneObject? LoadStartCanvas { get; set; }

    protected override void OnFirstFrame()
    {
        var platform = Runtime.Platform.Find<AppSettings>()?.Platform ?? PhonePlatform.Android;
        var shown = platform == PhonePlatform.Android;
        LoadStartCanvas?.SetActive(shown);
        if (shown && LoadStartCanvas?.Get<StandingPicture>() is { Ready: false } standing)
            StartRoutine(LoadOnceShown(standing));
        else
            LoadStart();
    }

    IEnumerator<Wait?> LoadOnceShown(StandingPicture standing)
    {
        yield return Wait.Until(() => standing.Ready);
        LoadStart();
    }

    void LoadStart() => Runtime.Scenes.Load(OrvoScene.Start, LoadMode.Single);
}
