namespace Orvo.Engine.Animation;

/// <summary>
/// What a layer is playing: the state's name, how far through it is (normalized: 1 per pass of its clip, so
/// 2.5 is halfway through the third pass of a loop), its length in seconds and its speed. Default when none.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsValid => Name is not null;

    public bool IsName(string name) => Name == name;
}
