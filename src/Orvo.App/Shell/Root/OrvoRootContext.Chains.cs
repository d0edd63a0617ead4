/*
 * Binds the signals that move the menu screens to their commands. An entered state is first
 * queued; DecideMenuStateSignal then runs ProcessNextMenuStateCommand, which picks switch, push,
 * pop or replace and dispatches that signal. Each of the four chains begins by disabling input and
 * ends by enabling the top's input and finishing the operation, so a new step belongs between
 * those.
 */
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Menu.Operations;

namespace Orvo.App.Shell.Root;

/// <summary>The root's four screen operations, each a chain of steps that wait for the one before.</summary>
public sealed partial class OrvoRootContext
{
    void BindMenuChains()
    {
        // An entered state waits in line while another operation is still moving the screens.
        Commands.On<ProcessNextMenuStateSignal>().Run<QueueMenuStateCommand>();
        Commands.On<DecideMenuStateSignal>().Run<ProcessNextMenuStateCommand>();

        // The old states are removed only after the exit animation and before the new one is
        // loaded.
        Commands.On<SwitchSceneMenuStateSignal>()
            .Run<DisableAllInputCommand>()
            .Run<AnimateSceneMenuStateExitCommand>()
            .Run<RemoveAllMenuStatesCommand>()
            .Run<LoadNewMenuStateCommand>()
            .Run<DisableTopInputCommand>()
            .Run<AnimateSceneMenuStateEntryCommand>()
            .Run<EnableTopInputCommand>()
            .Run<FinishMenuOperationCommand>()
            .Sequenced();
        // No exit or removal step: the full-screen state underneath stays on the stack.
        Commands.On<PushMenuStateSignal>()
            .Run<DisableAllInputCommand>()
            .Run<LoadNewMenuStateCommand>()
            .Run<DisableTopInputCommand>()
            .Run<AnimateSceneMenuStateEntryCommand>()
            .Run<EnableTopInputCommand>()
            .Run<FinishMenuOperationCommand>()
            .Sequenced();
        // Nothing is loaded, because the command pops only to a state the stack already contains.
        Commands.On<PopMenuStateSignal>()
            .Run<DisableAllInputCommand>()
            .Run<AnimateSceneMenuStateExitCommand>()
            .Run<RemoveLastMenuStateCommand>()
            .Run<EnableTopInputCommand>()
            .Run<FinishMenuOperationCommand>()
            .Sequenced();
        // Like a switch, but only the last state is removed, so the screen below the popup
        // remains.
        Commands.On<ReplaceMenuStateSignal>()
            .Run<DisableAllInputCommand>()
            .Run<AnimateSceneMenuStateExitCommand>()
            .Run<RemoveLastMenuStateCommand>()
            .Run<LoadNewMenuStateCommand>()
            .Run<DisableTopInputCommand>()
            .Run<AnimateSceneMenuStateEntryCommand>()
            .Run<EnableTopInputCommand>()
            .Run<FinishMenuOperationCommand>()
            .Sequenced();
    }
}
