using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>Puts an entered state in line and, when nothing moves the screens, starts the next operation.</summary>
public sealed class QueueMenuStateCommand : Command
{
    [Inject]
    public BaseMenuState NextMenuState { get; set; } = null!;

    [Inject]
    public MenuOperations Operations { get; set; } = null!;

    [Inject]
    public DecideMenuStateSignal Decide { get; set; } = null!;

    public override void Execute()
    {
        Operations.Enqueue(NextMenuState);
        RunWaiting(Operations, Decide);
    }

    /// <summary>Starts waiting operations one by one; one whose decision began no chain is over at once.</summary>
    internal static void RunWaiting(MenuOperations operations, DecideMenuStateSignal decide)
    {
        while (operations.TakeNext() is { } next)
        {
            decide.Dispatch(next);
            if (operations.ChainBegun)
                return;
            operations.Finish();
        }
    }
}
