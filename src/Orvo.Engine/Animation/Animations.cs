namespace Orvo.Engine.Animation;

/// <summary>The words that start a graph or a clip, for scenes that write <c>using static Orvo.Engine.Animation.Animations;</c>.</summary>
public static class Animations
{
    public static AnimatorGraph Graph(string start) => new(start);

    public static AnimatorGraph Graph(Enum start) => new(start.ToString());

    public static AnimationClip Clip(float seconds, bool loop = false, string name = "") => new(seconds, loop, name);
}
