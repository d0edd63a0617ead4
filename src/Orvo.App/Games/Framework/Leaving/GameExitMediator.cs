/*
 * Connects a game's exit button to the menu: ExitGame on the view dispatches the curtain signal
 * handed over here, then a trigger word that goes straight on to the menu's signal.
 */
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace Orvo.App.Games.Framework.Leaving;

/// <summary>Forwards every word its exit button sends as a menu trigger.</summary>
public abstract class GameExitMediator<TView> : Mediator where TView : GameExitView
{
    [Inject]
    public TView View { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.TransitionStartSignal = TransitionStartSignal;
        View.ButtonClickedSignal.AddListener(SetMenuStateTriggerSignal.Dispatch);
    }

    /// <summary>
    /// Delegates made from the same method and target compare equal, so this matches the listener
    /// added in OnRegister.
    /// </summary>
    protected override void OnRemove() => View.ButtonClickedSignal.RemoveListener(SetMenuStateTriggerSignal.Dispatch);

    public void PlaySFX(string name)
    {
    }
}
