using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Main;

/// <summary>
/// The main screen: the park with the cast, and the ways on: play, the playground map and the grown-ups'
/// settings. A way whose screen isn't part of the app yet is not shown. The main screen runs at a higher frame
/// rate than the start-up's, so its carousel of ways and the cast move smoothly.
/// </summary>
public sealed class MainView : TapScreenView
{
    public const int FramesPerSecond = 120;

    /// <summary>Each button's name, with the trigger it fires and the scene it leads to.</summary>
    public static readonly IReadOnlyList<(string Button, string Trigger, string Scene)> Ways =
    [
        ("Play", MenuStateTrigger.Next, OrvoScene.DLCSceneSelect),
        ("Map", MenuStateTrigger.KLMap, OrvoScene.KLMap),
        ("Settings", MenuStateTrigger.Settings, OrvoScene.Settings),
    ];

    protected override void OnFirstFrame()
    {
        Runtime.Time.TargetFrameRate = FramesPerSecond;
        foreach (var (button, _, scene) in Ways)
            Object.FindDeep(button, includeInactive: true)?.SetActive(Runtime.Scenes.Catalog.Contains(scene));
    }
}
