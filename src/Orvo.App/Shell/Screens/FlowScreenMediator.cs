using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// A screen that moves the flow on by itself or from a tap: it fires its trigger at most once for each time it
/// is set up as the state shown, so a second tap, or a timer after a tap, never moves past the next screen.
/// </summary>
public abstract class FlowScreenMediator<TState> : SceneMenuStateMediator where TState : BaseMenuState
{
    bool fired;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStart { get; set; } = null!;

    /// <summary>The curtain this screen draws before it goes on, or null to go on at once.</summary>
    protected virtual TransitionSettings? Curtain => null;

    /// <summary>The curtain drawn before this trigger: the screen's own unless a way on has one of its own.</summary>
    protected virtual TransitionSettings? CurtainFor(string trigger) => Curtain;

    /// <summary>Whether this screen's own state is the one set up last.</summary>
    protected bool IsShown => MenuState is TState;

    protected sealed override void SetupSceneDependentMenu()
    {
        if (!IsShown)
            return;
        fired = false;
        SetupShown();
    }

    /// <summary>The screen's own set-up, when its state is the one shown.</summary>
    protected abstract void SetupShown();

    protected void Fire(string trigger)
    {
        if (fired || !IsShown)
            return;
        fired = true;
        if (CurtainFor(trigger) is not { } curtain)
        {
            SetTrigger.Dispatch(trigger);
            return;
        }
        TransitionStart.Dispatch(curtain);
        StartRoutine(FireCovered(trigger));
    }

    /// <summary>The trigger goes once the curtain covers the screen, so the change of screens happens behind it.</summary>
    IEnumerator<Wait?> FireCovered(string trigger)
    {
        yield return Wait.Seconds(Transitions.Curtain.RollSeconds);
        SetTrigger.Dispatch(trigger);
    }
}
