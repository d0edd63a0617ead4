using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Hands the nursery's tile what it needs and sets it going.</summary>
public sealed class DLCNusurySelectButtonMediator : Mediator
{
    [Inject]
    public DLCNusurySelectButtonView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStart { get; set; } = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Device = Device;
        View.Session = Session;
        View.DataService = Data;
        View.StateMachine = StateMachine;
        View.transitionStartSignal = TransitionStart;
        View.Container = Container;
        View.Text = Texts.GetText;
        if (!Runtime.Scenes.Catalog.Contains(View.game_id))
            View.game_id = "";
        View.Init();
    }
}
