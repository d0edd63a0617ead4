/*
 * Passes the injected trigger name to the animator bound as ORVO_STATE_MACHINE, the key by which
 * OrvoInactiveMediator gets its animator too.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Fires the trigger on the shared menu animator.</summary>
public sealed class SetMenuStateTriggerCommand : Command
{
    [Inject]
    public string MenuStateTrigger { get; set; } = "";

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override void Execute() => StateMachine.SetTrigger(MenuStateTrigger);
}
