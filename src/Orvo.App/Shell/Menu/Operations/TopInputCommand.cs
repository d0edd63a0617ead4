using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Switches the input of the top state's screen off or on. When that screen doesn't exist yet it waits for it
/// frame by frame on the run's own routines, without holding the chain.
/// </summary>
public abstract class TopInputCommand(bool on) : Command
{
    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    public override void Execute()
    {
        if (Stack.Count == 0)
            return;
        var top = Stack.Peek();
        if (Stack.GetTopObjectForTopMenuState() is { } shown)
            InputLock.Set(shown, on);
        else
            Runtime.Routines.Start(WaitForScreen(top));
    }

    IEnumerator<Wait?> WaitForScreen(BaseMenuState top)
    {
        while (Stack.Count > 0 && ReferenceEquals(Stack.Peek(), top))
        {
            if (Stack.GetTopObjectForTopMenuState() is { } shown)
            {
                InputLock.Set(shown, on);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}

/// <summary>Keeps the new screen from taking touches while it animates in.</summary>
public sealed class DisableTopInputCommand() : TopInputCommand(on: false);

/// <summary>The last step that touches the screens: the top screen takes touches again.</summary>
public sealed class EnableTopInputCommand() : TopInputCommand(on: true);
