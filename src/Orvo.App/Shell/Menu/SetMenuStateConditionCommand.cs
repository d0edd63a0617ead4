/*
 * Writes the injected Status under the injected condition name into the animator bound as
 * ORVO_STATE_MACHINE, so whoever dispatches needs only a name and a value.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Sets the condition on the shared menu animator.</summary>
public sealed class SetMenuStateConditionCommand : Command
{
    [Inject]
    public string MenuStateCondition { get; set; } = "";

    [Inject]
    public bool Status { get; set; }

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override void Execute() => StateMachine.SetBool(MenuStateCondition, Status);
}
