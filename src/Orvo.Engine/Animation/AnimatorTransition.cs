namespace Orvo.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It is taken when all its conditions hold and, if it has
/// an exit time, once the state has played that far; taking it uses up the triggers it tests.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string? from, string to, IReadOnlyList<TransitionCondition> conditions)
    {
        From = from;
        To = to;
        Conditions = conditions;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public string? From { get; }

    public string To { get; }

    public IReadOnlyList<TransitionCondition> Conditions { get; }

    /// <summary>The normalized time of the source state from which it may be taken (1 is the end of a pass), or null for any time.</summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds over which the two states' clips cross-fade; 0 switches at once.</summary>
    public float Duration { get; init; }

    /// <summary>The normalized time at which the new state starts.</summary>
    public float Offset { get; init; }

    /// <summary>Whether a transition from any state may restart the state it is already in.</summary>
    public bool ToSelf { get; init; }
}
