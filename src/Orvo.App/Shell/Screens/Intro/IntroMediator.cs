using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Intro;

/// <summary>
/// The title screen: it clears the "came from settings" mark, looks up the weather where the child is, copies
/// the tag scanner's database into the data folder on its first run, and goes on when play is pressed.
/// </summary>
public sealed class IntroMediator : FlowScreenMediator<IntroMenuState>
{
    [Inject]
    public IntroView IntroView { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoCore.WeatherService WeatherService { get; set; } = null!;

    [Inject]
    public OrvoFramework.Map.IMapBackendService IMapBackendService { get; set; } = null!;

    public override SceneMenuStateView View => IntroView;

    protected override TransitionSettings? Curtain => Transitions.Curtain.Park;

    public override string SceneName => OrvoScene.Intro;

    protected override void RegisterSceneDependentSignals()
    {
        SetCondition.Dispatch(MenuStateCondition.FromSettings, false);
        WeatherService.TrackWeather(OrvoDeviceSession.Location);
        if (Runtime.Service<Widgets.Components.RunPlatform>().IsAndroid)
            StartRoutine(TagDatabaseCopy.Run(Runtime));
        IntroView.Pressed += OnPressed;
    }

    protected override void UnRegisterSceneDependentSignals() => IntroView.Pressed -= OnPressed;

    protected override void SetupShown() => SetCondition.Dispatch(MenuStateCondition.FromSettings, false);

    void OnPressed(string button) => Fire(MenuStateTrigger.Next);
}
