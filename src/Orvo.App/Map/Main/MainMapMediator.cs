/*
 * Connects the map screen's buttons to the menu flow: it listens to the view's presses between the
 * register and unregister calls, and a press on home fires the Back trigger.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>The full map screen: its home button goes back to the main screen.</summary>
public sealed class MainMapMediator : FlowScreenMediator<MainMapMenuState>
{
    [Inject]
    public MainMapView MapView { get; set; } = null!;

    public override SceneMenuStateView View => MapView;

    public override string SceneName => OrvoScene.KLMap;

    protected override void RegisterSceneDependentSignals() => MapView.Pressed += OnPressed;

    protected override void UnRegisterSceneDependentSignals() => MapView.Pressed -= OnPressed;

    protected override void SetupShown()
    {
    }

    /// <summary>
    /// The location popup's Home button uses the same name, so it leaves the same way; other names
    /// are ignored.
    /// </summary>
    void OnPressed(string button)
    {
        if (button == MainMapView.HomeButton)
            Fire(MenuStateTrigger.Back);
    }
}
