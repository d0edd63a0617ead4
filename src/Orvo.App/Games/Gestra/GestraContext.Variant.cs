/*
 * Registers the spinner form's model, view mediators, commands and signals, in one method for each
 * kind of binding. The four menu-state signals run chains built from a shared set of commands:
 * each begins by disabling all input and ends by enabling the top input, and they differ in what
 * they remove, load and animate between.
 */
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Menu.Operations;

namespace OrvoGestra;

/// <summary>
/// The bindings of the older spinner form of the game. Its screen's mediator is bound to no view, and two of
/// its signals are bound nowhere, so nothing of it runs; the live game is the round cycle.
/// </summary>
public sealed partial class GestraContext
{
    void BindVariantModels()
    {
        // The model is a component on the view's own object; where there is none, nothing is bound
        // for it here.
        if (View.Object.Get<OrvoGestra>() is { } gestra)
            Bindings.Value(gestra);
    }

    void BindVariantViews()
    {
        Mediators.Bind<MenuStateMachineView, GestraStateMachineMediator>();
        Mediators.Bind<GestraAnswerView, GestraAnswerMediator>();
        Mediators.Bind<GestraCountdownView, GestraCountdownMediator>();
        Mediators.Bind<GestraInstructionView, GestraInstructionMediator>();
        Mediators.Bind<GestraJudgeView, GestraJudgeMediator>();
        Mediators.Bind<GestraMilestoneView, GestraMilestoneMediator>();
    }

    void BindVariantCommands()
    {
        Commands.On<GestraSetupGameSignal>().Run<GestraSetupGameCommand>();
        Commands.On<GestraProcessNextGameStateSignal>().Run<GestraProcessNextGameStateCommand>();
        // The order matters: the exit animation needs the old states still there, and the entry
        // animation needs the new one already loaded.
        Commands.On<SwitchSceneMenuStateSignal>().Run<DisableAllInputCommand>().Run<AnimateSceneMenuStateExitCommand>().Run<RemoveAllMenuStatesCommand>()
            .Run<LoadNewMenuStateCommand>().Run<DisableTopInputCommand>().Run<AnimateSceneMenuStateEntryCommand>().Run<EnableTopInputCommand>().Sequenced();
        // A push leaves the states beneath in place, so it has no exit animation and no removal.
        Commands.On<PushMenuStateSignal>().Run<DisableAllInputCommand>().Run<LoadNewMenuStateCommand>().Run<DisableTopInputCommand>()
            .Run<AnimateSceneMenuStateEntryCommand>().Run<EnableTopInputCommand>().Sequenced();
        // A pop loads nothing, so it goes from removal straight to enabling the top input.
        Commands.On<PopMenuStateSignal>().Run<DisableAllInputCommand>().Run<AnimateSceneMenuStateExitCommand>().Run<RemoveLastMenuStateCommand>()
            .Run<EnableTopInputCommand>().Sequenced();
        // The same chain as the switch, except that it removes just the last state instead of all
        // of them.
        Commands.On<ReplaceMenuStateSignal>().Run<DisableAllInputCommand>().Run<AnimateSceneMenuStateExitCommand>().Run<RemoveLastMenuStateCommand>()
            .Run<LoadNewMenuStateCommand>().Run<DisableTopInputCommand>().Run<AnimateSceneMenuStateEntryCommand>().Run<EnableTopInputCommand>().Sequenced();
    }

    void BindVariantSignals()
    {
        // No command is attached to these here; as singletons, they give whoever sends and whoever
        // listens the same instance.
        Bindings.Singleton<GestraSetupGameCompletedSignal>();
        Bindings.Singleton<GestraSpinsStartSignal>();
        Bindings.Singleton<GestraSpinsCompletedSignal>();
        Bindings.Singleton<SetGestraGameStateTriggerSignal>();
        Bindings.Singleton<SetGestraGameStateConditionSignal>();
    }
}
