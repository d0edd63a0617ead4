using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>The first step of every chain: no canvas anywhere takes a touch while the screens move.</summary>
public sealed class DisableAllInputCommand : Command
{
    [Inject]
    public MenuOperations Operations { get; set; } = null!;

    public override void Execute()
    {
        Operations.ChainBegun = true;
        InputLock.AllOff(Runtime);
    }
}
