namespace Orvo.App.Kit.Cast;

/// <summary>The eyes every character can show; each is a part of its art.</summary>
public enum EyesShape
{
    Open,
    Shut,
    Happy,
    Sad,
}
