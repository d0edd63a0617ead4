using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Injection;
using OrvoCore;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>
/// The nursery screen's mediator: it tells analytics of the visit, hands the view the device record and the
/// services, checks for floor tracking when the screen is set up, and lifts the curtain once the room's
/// camera has had a moment to settle.
/// </summary>
public sealed class ARRoomMediator : ARBaseMediator
{
    public const string MomentName = "AR_Wobblekins_Nursery";

    /// <summary>The settling time before the controls come on, and the time after it before the curtain lifts.</summary>
    public const float SettleSeconds = 3f, CurtainSeconds = 1f;

    [Inject]
    public ARRoomView view { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public IDataService dataService { get; set; } = null!;

    [Inject]
    public Localization Localization { get; set; } = null!;

    [Inject]
    public TransitionEndSignal transitionEndSignal { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override SceneMenuStateView View => view;

    public override string SceneName => OrvoScene.ARRoom;

    protected override void OnRegister()
    {
        base.OnRegister();
        Events.SendARMomentEvent(MomentName);
    }

    protected override void RegisterSceneDependentSignals()
    {
        view.localization = Localization;
        view.dataService = dataService;
        view.OrvoDevice = OrvoDevice;
    }

    protected override void SetBaseARView() => ARbaseView = view;

    protected override void SetupSceneDependentMenu()
    {
        base.SetupSceneDependentMenu();
        StartRoutine(ForceOrientationChange());
    }

    IEnumerator<Wait?> ForceOrientationChange()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (view.arCanvas is { } canvas)
            canvas.Enabled = true;
        yield return Wait.Seconds(CurtainSeconds);
        transitionEndSignal.Dispatch();
    }
}
