using Orvo.App.Services;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;
using OrvoCore;

namespace Orvo.App.Games.Framework;

/// <summary>
/// A game's logic component: the records and services its mediator hands it, the players of a round, their
/// activity, the round clock and the equipment-used event. However the game is left, <see cref="Leave"/>
/// keeps the activity counted so far and stops every tracker, loop and clock, once.
/// </summary>
public abstract partial class GameController<TModel> : Component where TModel : GameModel
{
    public const string FirstPlayer = "Player1";

    AudioServices? audioServices;
    bool left;

    public OrvoDevice OrvoDevice { get; set; } = null!;

    public TModel GameModel { get; set; } = null!;

    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public IDataService DataService { get; set; } = null!;

    public Localization LocalizationService { get; set; } = null!;

    public RoundCompletedSignal RoundCompletedSignal { get; set; } = null!;

    public Shell.Root.ProfileSelectionFinishedSignal? ProfileSelectionFinishedSignal { get; set; }

    public OrvoAnimator StateMachine { get; set; } = null!;

    public TransitionStartSignal? TransitionStartSignal { get; set; }

    public TransitionEndSignal? TransitionEndSignal { get; set; }

    public List<PlayerData> playerList { get; set; } = [];

    /// <summary>The scene's mixer, for a game that routes its own sounds; the framework does not use it.</summary>
    public AudioMixer? audioMixer { get; set; }

    public virtual AudioServices? AudioServices
    {
        get => audioServices;
        set => audioServices = value;
    }

    protected OrvoEventManager Events => RootBindings.Get<OrvoEventManager>(Runtime);

    protected CoreServices Core => RootBindings.Get<CoreServices>(Runtime);

    /// <summary>The game's own set-up, once its mediator has handed it everything: it builds the list of players.</summary>
    public virtual void SetupController()
    {
    }

    public virtual void DispatchTransition(TransitionSettings settings) => TransitionStartSignal?.Dispatch(settings);

    public virtual void EndTransition() => TransitionEndSignal?.Dispatch();

    protected override void OnCreated() => Runtime.App.Quitting += OnQuitting;

    protected override void OnDestroyed()
    {
        Runtime.App.Quitting -= OnQuitting;
        Leave();
    }

    /// <summary>
    /// The end of play, by any way out: the day's activity is written into the device record, the activity
    /// tracker sends what it counted, and the round clock and sound loops stop. The record is saved by the
    /// game's mediator as it goes, or here when the window closes.
    /// </summary>
    public void Leave()
    {
        if (left)
            return;
        left = true;
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
        Core.Activity.StopLMVSessionTracker();
        StopTrackingRoundDurationNoSend();
        AudioServices?.StopAllSFXLoops();
    }

    void OnQuitting()
    {
        Leave();
        DataService?.Save();
    }
}
