using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// Decides what an entered menu state does to the screens: a full-screen state switches (or pops back to
/// itself from a popup above it), a popup or overlay pushes over a full-screen state or replaces a popup.
/// </summary>
public class ProcessNextMenuStateCommand : Command
{
    [Inject]
    public BaseMenuState NextMenuState { get; set; } = null!;

    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    [Inject]
    public SwitchSceneMenuStateSignal Switch { get; set; } = null!;

    [Inject]
    public PushMenuStateSignal Push { get; set; } = null!;

    [Inject]
    public PopMenuStateSignal Pop { get; set; } = null!;

    [Inject]
    public ReplaceMenuStateSignal Replace { get; set; } = null!;

    public override void Execute()
    {
        if (NextMenuState.FullScreen)
        {
            if (Stack.Count == 0)
            {
                Switch.Dispatch(NextMenuState);
                return;
            }
            var top = Stack.Peek();
            if (ReferenceEquals(top, NextMenuState))
                throw new InvalidOperationException("Should not be able to transit to the same state.");
            if (!top.FullScreen && Stack.Contains(NextMenuState))
                Pop.Dispatch(NextMenuState);
            else
                Switch.Dispatch(NextMenuState);
            return;
        }
        if (Stack.Peek().FullScreen)
            Push.Dispatch(NextMenuState);
        else
            Replace.Dispatch(NextMenuState);
    }
}
