using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Transitions;

/// <summary>One full-screen effect under the transition view: it covers the screen, then lifts.</summary>
public abstract class OrvoTransition : Component
{
    public TransitionType transitionType { get; protected set; } = TransitionType.NULL;

    public abstract void SetupAndStartTransition(TransitionSettings settings);

    public abstract void FinishTransition();

    protected abstract void SetTransitionType();

    protected override void OnCreated() => SetTransitionType();
}
