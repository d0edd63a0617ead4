namespace Orvo.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum ConditionTest : byte
{
    /// <summary>A trigger is set, or a bool is true.</summary>
    IsSet,

    /// <summary>A bool is false.</summary>
    IsNotSet,
    Greater,
    Less,
    Equals,
    NotEquals,
}
