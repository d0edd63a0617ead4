using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// What every tile's mediator does: hand the tile the records, the container keeper and the menu animator, and
/// set it going. A tile whose game isn't part of the app yet has nothing to play, so it wears the ribbon.
/// </summary>
public abstract class ContainerPanelMediator<TView> : Mediator where TView : ContainerSelectPanelView
{
    [Inject]
    public TView View { get; set; } = null!;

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
        HandOver();
        if (!Runtime.Scenes.Catalog.Contains(View.game_id))
            View.game_id = "";
        View.Init();
    }

    /// <summary>What a kind of tile needs besides.</summary>
    protected virtual void HandOver()
    {
    }
}
