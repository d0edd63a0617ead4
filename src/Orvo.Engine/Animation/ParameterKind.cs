namespace Orvo.Engine.Animation;

/// <summary>The kinds of animator parameter. A trigger is a bool that stays set until a transition uses it.</summary>
public enum ParameterKind : byte
{
    Trigger,
    Bool,
    Int,
    Float,
}
