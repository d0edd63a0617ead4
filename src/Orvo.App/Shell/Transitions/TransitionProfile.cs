namespace Orvo.App.Shell.Transitions;

/// <summary>How a transition looks: which effect plays it, and the colours the subclass gives it.</summary>
public abstract class TransitionProfile
{
    public abstract TransitionType TransitionType { get; }
}
