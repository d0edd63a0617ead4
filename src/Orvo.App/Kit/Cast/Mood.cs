namespace Orvo.App.Kit.Cast;

/// <summary>The states of a character's animator: a lasting mood, or a motion that plays once and returns to idle.</summary>
public enum Mood
{
    Idle,
    Cheer,
    Talk,
    Sad,
    Sleep,
    Wave,
    Hop,
}
