/*
 * Connects the loader view to the injected signals for as long as the mediator is registered:
 * outgoing signals are assigned to it, and completion comes back through an optional listener.
 */
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>The AR moment loader's mediator: it hands the view its signals and, when asked, tells it how the moment went.</summary>
public sealed class ARSceneLoadMediator : Mediator
{
    [Inject]
    public ARSceneLoadView view { get; set; } = null!;

    [Inject]
    public ARSceneCompletedSignal ARSceneCompletedSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The view skips a signal that is still null, so a load reaching its dispatches before
        // this would silently do nothing.
        view.TransitionStartSignal = TransitionStartSignal;
        view.SetMenuStateTriggerSignal = SetMenuStateTriggerSignal;
        // Read only at registration; setting the flag later adds no listener.
        if (view.useBuiltInCallback)
            ARSceneCompletedSignal.AddListener(view.ARSceneCompleted);
    }

    protected override void OnRemove()
    {
        // The flag must still hold its registration value here, or the listener stays attached.
        if (view.useBuiltInCallback)
            ARSceneCompletedSignal.RemoveListener(view.ARSceneCompleted);
    }
}
