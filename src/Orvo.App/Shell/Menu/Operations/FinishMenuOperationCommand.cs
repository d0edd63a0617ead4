using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>The last step of every chain: the operation is over, and the next one in line starts.</summary>
public sealed class FinishMenuOperationCommand : Command
{
    [Inject]
    public MenuOperations Operations { get; set; } = null!;

    [Inject]
    public DecideMenuStateSignal Decide { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    public override void Execute()
    {
        Operations.Finish();
        if (Operations.Waiting == 0 && Stack.Count > 0)
            Operations.LastShownState = StateMachine.GetCurrentAnimatorStateInfo(0).Name;
        QueueMenuStateCommand.RunWaiting(Operations, Decide);
    }
}
