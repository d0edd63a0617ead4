using Orvo.Injection;

namespace Orvo.App.Shell.Transitions;

/// <summary>Covers the screen with the transition the settings ask for.</summary>
public sealed class TransitionStartSignal : Signal<TransitionSettings>;

/// <summary>Lifts the transition that covers the screen, if any.</summary>
public sealed class TransitionEndSignal : Signal;
