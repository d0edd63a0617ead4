namespace Orvo.App.Kit.Cast;

/// <summary>The body plans of the cast; each has its own parts, and all share the same motions.</summary>
public enum RigShape
{
    /// <summary>A roly-poly toy on a round wooden base.</summary>
    Wobblekin,

    /// <summary>A chick in half its eggshell.</summary>
    Nibbetkin,

    /// <summary>A wind-up tin beetle on two feet.</summary>
    Robot,

    /// <summary>A child or a grown-up of the how-to pages.</summary>
    Person,

    /// <summary>A small smiling star.</summary>
    Orvlet,
}
