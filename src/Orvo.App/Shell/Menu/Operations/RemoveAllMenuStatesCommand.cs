using Orvo.App.Shell.Root;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Closes every open state, top first: a screen's object is destroyed and the scene that holds it unloaded; an
/// overlay is hidden. The chain waits until all are gone.
/// </summary>
public sealed class RemoveAllMenuStatesCommand : Command
{
    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    [Inject]
    public ToggleObjectMenuStateSignal ToggleObject { get; set; } = null!;

    public override void Execute()
    {
        if (Stack.Count == 0)
            return;
        Retain();
        Runtime.Routines.Start(RemoveAll());
    }

    IEnumerator<Wait?> RemoveAll()
    {
        try
        {
            while (Stack.Count > 0)
            {
                var shown = Stack.GetTopObjectForTopMenuState();
                var state = Stack.Pop();
                if (state is ObjectMenuState overlay)
                    ToggleObject.Dispatch(overlay, false);
                else if (shown is not null)
                    yield return Wait.Run(ScreenRemoval.Remove(Runtime, shown, shown.Scene?.Name));
            }
        }
        finally
        {
            Release();
        }
    }
}
