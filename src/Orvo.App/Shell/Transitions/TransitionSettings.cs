namespace Orvo.App.Shell.Transitions;

/// <summary>A request for a transition: its look, and whether it lifts by itself once the next scene has loaded.</summary>
public sealed record TransitionSettings(TransitionProfile transitionProfile, bool finishOnSceneLoad = true);
