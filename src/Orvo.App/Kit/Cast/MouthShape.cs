namespace Orvo.App.Kit.Cast;

/// <summary>The mouths every character can show; each is a part of its art.</summary>
public enum MouthShape
{
    Open,
    Smile,
    Sad,
    Round,
}
