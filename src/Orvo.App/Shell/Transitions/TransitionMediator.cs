/*
 * Start requests carry their settings to the view; an end request, from elsewhere or from the view
 * itself after a scene load, lifts the active effect.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Transitions;

/// <summary>Connects the shared transition signals to the root's transition view.</summary>
public sealed class TransitionMediator : Mediator
{
    [Inject]
    public TransitionView View { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    [Inject]
    public TransitionEndSignal TransitionEndSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Set so the view can dispatch the end signal on scene load; left null, that dispatch is
        // silently skipped and the curtain stays.
        View.TransitionEndSignal = TransitionEndSignal;
        TransitionStartSignal.AddListener(View.StartTransition);
        TransitionEndSignal.AddListener(View.FinishTransition);
    }

    protected override void OnRemove()
    {
        TransitionStartSignal.RemoveListener(View.StartTransition);
        TransitionEndSignal.RemoveListener(View.FinishTransition);
    }
}
