using Orvo.App.Shell.Root;
using Orvo.Engine.Routines;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Closes the state on top and reports the screen under it as seen again: a screen's object is destroyed and
/// the scene of its name unloaded (the chain waits); an overlay is hidden.
/// </summary>
public sealed class RemoveLastMenuStateCommand : Command
{
    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    [Inject]
    public ToggleObjectMenuStateSignal ToggleObject { get; set; } = null!;

    [Inject]
    public MenuOperations Operations { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        if (Stack.Count == 0)
            return;
        var shown = Stack.GetTopObjectForTopMenuState();
        var closed = Stack.Pop();
        if (Stack.Count > 0)
        {
            var now = Stack.Peek().SceneName;
            Events.SendScreenViewEvent(now, closed.SceneName);
            Operations.PreviousSceneName = now;
        }
        if (closed is ObjectMenuState overlay)
        {
            ToggleObject.Dispatch(overlay, false);
            return;
        }
        if (shown is null)
            return;
        Retain();
        Runtime.Routines.Start(Remove(shown, closed.SceneName));
    }

    IEnumerator<Wait?> Remove(Orvo.Engine.Scenes.SceneObject shown, string sceneName)
    {
        try
        {
            yield return Wait.Run(ScreenRemoval.Remove(Runtime, shown, sceneName));
        }
        finally
        {
            Release();
        }
    }
}
