using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>
/// Brings the app up: before its first frame it loads the "Start" scene, which carries the root object, in place
/// of the boot scene. Its loading canvas shows only on Android, where that load takes a moment.
/// </summary>
public sealed class StartSceneLoader : Component
{
    /// <summary>The canvas shown while "Start" loads, or null.</summary>
    public SceneObject? LoadStartCanvas { get; set; }

    protected override void OnFirstFrame()
    {
        var platform = Runtime.Platform.Find<AppSettings>()?.Platform ?? PhonePlatform.Android;
        LoadStartCanvas?.SetActive(platform == PhonePlatform.Android);
        Runtime.Scenes.Load(OrvoScene.Start, LoadMode.Single);
    }
}
