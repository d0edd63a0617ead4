using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The title screen: it clears the "came from settings" mark and goes on when play is pressed.</summary>
public sealed class IntroMediator : FlowScreenMediator<IntroMenuState>
{
    [Inject]
    public IntroView IntroView { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    public override SceneMenuStateView View => IntroView;

    protected override TransitionSettings? Curtain => Transitions.Curtain.Park;

    public override string SceneName => OrvoScene.Intro;

    protected override void RegisterSceneDependentSignals()
    {
        SetCondition.Dispatch(MenuStateCondition.FromSettings, false);
        IntroView.Pressed += OnPressed;
    }

    protected override void UnRegisterSceneDependentSignals() => IntroView.Pressed -= OnPressed;

    protected override void SetupShown() => SetCondition.Dispatch(MenuStateCondition.FromSettings, false);

    void OnPressed(string button) => Fire(MenuStateTrigger.Next);
}
