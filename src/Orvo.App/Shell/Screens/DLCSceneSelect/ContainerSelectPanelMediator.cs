using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Hands a game's tile the records, the container keeper and the menu animator, and sets it going.</summary>
public sealed class ContainerSelectPanelMediator : Mediator
{
    [Inject]
    public ContainerSelectPanelView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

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
        View.Container = Container;
        View.Text = Texts.GetText;
        // A game that isn't part of the app yet has nothing to play: its tile wears the ribbon.
        if (!Runtime.Scenes.Catalog.Contains(View.game_id))
            View.game_id = "";
        View.Init();
    }
}
