using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>The last step of every chain: the root's own canvases take touches again, and the next operation in line starts.</summary>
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
        InputLock.KeptOn(Runtime);
        if (Operations.Waiting == 0 && Stack.Count > 0)
            Operations.LastShownState = StateMachine.GetCurrentAnimatorStateInfo(0).Name;
        QueueMenuStateCommand.RunWaiting(Operations, Decide);
    }
}
