/*
 * Turns a press on the main screen into a menu trigger: the view's Pressed brings a button's name,
 * and the base's Fire lets one trigger through for each set-up.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Main;

/// <summary>The main screen: each of its buttons fires the trigger of its way on.</summary>
public sealed class MainMediator : FlowScreenMediator<MainMenuState>
{
    [Inject]
    public MainView MainView { get; set; } = null!;

    public override SceneMenuStateView View => MainView;

    public override string SceneName => OrvoScene.Main;

    protected override void RegisterSceneDependentSignals() => MainView.Pressed += OnPressed;

    protected override void UnRegisterSceneDependentSignals() => MainView.Pressed -= OnPressed;

    protected override void SetupShown()
    {
    }

    void OnPressed(string button)
    {
        // "Map" gives MenuStateTrigger.KLMap; a name missing from Ways fires nothing.
        foreach (var way in MainView.Ways)
            if (way.Button == button)
                Fire(way.Trigger);
    }
}
