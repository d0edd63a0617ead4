using Orvo.App.Shell.Root;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Plays the top screen's entry or exit and holds the chain until it reports the end. An overlay, a screen not
/// shown yet or one without a screen mediator has nothing to play, and the chain goes straight on.
/// </summary>
public abstract class AnimateMenuStateCommand(bool entry) : Command
{
    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    [Inject]
    public MenuStateEntryAnimationEndedSignal EntryEnded { get; set; } = null!;

    [Inject]
    public MenuStateExitAnimationEndedSignal ExitEnded { get; set; } = null!;

    public override void Execute()
    {
        if (Stack.Count == 0 || Stack.Peek() is not SceneMenuState || Stack.GetTopObjectForTopMenuState() is not { } shown
            || shown.GetInChildren<SceneMenuStateMediator>() is not { } mediator)
            return;
        Retain();
        if (entry)
        {
            EntryEnded.AddOnce(Release);
            mediator.AnimateMenuEntry();
        }
        else
        {
            ExitEnded.AddOnce(Release);
            mediator.AnimateMenuExit();
        }
    }
}

/// <summary>Plays the top screen's way in.</summary>
public sealed class AnimateSceneMenuStateEntryCommand() : AnimateMenuStateCommand(entry: true);

/// <summary>Plays the top screen's way out.</summary>
public sealed class AnimateSceneMenuStateExitCommand() : AnimateMenuStateCommand(entry: false);
