using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The mediator of an AR game's view: the game mediator's hand-over, then the way-out signals to the view;
/// when the screen is set up the view gets the session and shows its first tip, in feet or metres.
/// </summary>
public abstract class ARBaseGameMediator<TView, TPanel, TModel, TController> : GameMediator<TView, TPanel, TModel, TController>
    where TView : ARBaseGameView<TPanel, TModel, TController>
    where TPanel : Orvo.App.Games.Framework.Panels.OrvoCanvasGroup
    where TModel : GameModel
    where TController : GameController<TModel>
{
    public TView? ARBaseGameView { get; protected set; }

    [Inject]
    public OrvoDeviceSession orvoDeviceSession { get; set; } = null!;

    [Inject]
    public ARSceneCompletedSignal ARSceneCompletedSignal { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    /// <summary>The subclass stores its view in <see cref="ARBaseGameView"/>.</summary>
    protected abstract void SetARBaseGameView();

    protected override void RegisterSceneDependentSignals()
    {
        SetARBaseGameView();
        base.RegisterSceneDependentSignals();
        if (ARBaseGameView is not { } view)
            return;
        view.ARSceneCompletedSignal = ARSceneCompletedSignal;
        view.SetMenuStateTriggerSignal = SetMenuStateTriggerSignal;
        view.TransitionStartSignal = TransitionStartSignal;
    }

    protected override void SetupSceneDependentMenu()
    {
        if (ARBaseGameView is not { } view)
            return;
        view.deviceSession = orvoDeviceSession;
        view.InitializeBubble(LocalizationService);
    }
}
