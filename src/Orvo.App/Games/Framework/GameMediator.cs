/*
 * Connects a game's injected records, services and signals to its view and controller for as long
 * as the scene lives. Registering sets the game id on the event manager, and removal clears it.
 * The scene-dependent step fills the controller and only then runs its set-up. The matching
 * teardown makes the controller leave before the device record is saved. A game's own mediator
 * derives from this and can route the rating popup's answer to the handler here.
 */
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Framework;

/// <summary>
/// The mediator of a game's view: it hands the controller the records, services and signals, sets the game
/// id that analytics events carry while the scene lives, and when the scene goes it lets the controller
/// leave cleanly and saves the device record.
/// </summary>
public abstract class GameMediator<TView, TPanel, TModel, TController> : SceneMenuStateMediator
    where TView : GameView<TPanel, TModel, TController>
    where TPanel : OrvoCanvasGroup
    where TModel : GameModel
    where TController : GameController<TModel>
{
    [Inject]
    public TView GameView { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    /// <summary>
    /// Dispatching it runs the commands GameContext binds: the round is counted first, then the
    /// rating check follows.
    /// </summary>
    [Inject]
    public RoundCompletedSignal PlaySessionEndedSignal { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    /// <summary>
    /// GameContext finds or creates this record inside OrvoDevice.GameModels, so saving the device
    /// data covers it too.
    /// </summary>
    [Inject]
    public TModel GameModel { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public TransitionEndSignal TransitionEndSignal { get; set; } = null!;

    [Inject]
    public Localization LocalizationService { get; set; } = null!;

    [Inject]
    public AudioServices AudioServices { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override SceneMenuStateView View => GameView;

    protected override void OnRegister()
    {
        base.OnRegister();
        Events.currentGame = GameView.GameId;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // Empty means no game, so later events are not credited to this one.
        Events.currentGame = "";
    }

    protected override void RegisterSceneDependentSignals()
    {
        var controller = GameView.controller;
        controller.GameModel = GameModel;
        controller.OrvoDevice = OrvoDevice;
        controller.OrvoDeviceSession = OrvoDeviceSession;
        controller.DataService = DataService;
        controller.RoundCompletedSignal = PlaySessionEndedSignal;
        controller.StateMachine = StateMachine;
        controller.AudioServices = AudioServices;
        controller.LocalizationService = LocalizationService;
        // Runs after the controller's assignments because an override may use any of them; before
        // that they are null. The view's transition signals come afterwards, so a transition
        // started through the view during set-up would silently do nothing.
        controller.SetupController();
        GameView.TransitionStartSignal = TransitionStartSignal;
        GameView.TransitionEndSignal = TransitionEndSignal;
    }

    /// <summary>The store popup's answer: rated or declined is never asked again, "later" is remembered as today.</summary>
    protected void OnRateUSPopupComplete(MessageState state)
    {
        // Any other state changes neither field, though the save below still runs.
        if (state is MessageState.RATED or MessageState.DECLINED)
            OrvoDevice.HasRatedApp = true;
        else if (state == MessageState.REMIND)
            OrvoDevice.LastSkippedRatingDate = Runtime.Clock.LocalNow.Date;
        DataService.Save();
    }

    protected override void UnRegisterSceneDependentSignals()
    {
        // Leave must come before the save, since it ends the day's tracking and writes that
        // activity into the device record; saved the other way round, this save would miss it.
        // Leave acts only once, so the controller's later destruction does not repeat it.
        GameView.controller.Leave();
        DataService.Save();
    }
}
