namespace Orvo.Engine.Animation;

/// <summary>Which of a state behaviour's hooks to call.</summary>
enum Hook : byte
{
    Enter,
    Update,
    Exit,
}
