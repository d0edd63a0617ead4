using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Start;

/// <summary>
/// The first screen: it decides whether the agreement must be shown first, holds the splash for a moment and
/// moves on. The agreement is asked for only once its screen is part of the app.
/// </summary>
public sealed class StartMediator : FlowScreenMediator<StartMenuState>
{
    public const float SplashSeconds = 1.5f;

    [Inject]
    public StartView StartView { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public Root.SetOrvoBackgroundCanvas SetOrvoBackgroundCanvas { get; set; } = null!;


    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override SceneMenuStateView View => StartView;

    protected override TransitionSettings? Curtain => Transitions.Curtain.Park;

    public override string SceneName => OrvoScene.Start;

    protected override void SetupShown()
    {
        var agreementBuilt = Runtime.Scenes.Catalog.Contains(OrvoScene.PermissionsAgreement);
        StateMachine.SetBool(MenuStateCondition.ShowPrivacyAndPermission, agreementBuilt && Device.permissionAgreementVersion <= 0);
        SetOrvoBackgroundCanvas.Dispatch(OrvoScene.Start);
        // The stored how-to switch goes to the flow as it is: unchanged, it is neither reported as a change nor saved.
        StateMachine.SetBool(MenuStateCondition.HowToEnabled, Device.HowToEnabled);
        StartRoutine(Splash());
    }

    IEnumerator<Wait?> Splash()
    {
        yield return Wait.Seconds(SplashSeconds);
        Fire(MenuStateTrigger.Next);
    }
}
