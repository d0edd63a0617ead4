namespace Orvo.Engine.Animation;

/// <summary>A state of an animator layer: the clip it plays (if any), how fast, the behaviours it carries and the ways out.</summary>
public sealed class AnimatorState
{
    /// <summary>The length of a state without a clip, so that its normalized time and exit times still run.</summary>
    public const float EmptyLength = 1f;

    readonly List<Func<StateBehaviour>> behaviours = [];
    readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name) => Name = name;

    public string Name { get; }

    public AnimationClip? Clip { get; set; }

    /// <summary>A multiplier of the clip's pace; the animator's own speed multiplies it again.</summary>
    public float Speed { get; set; } = 1f;

    public float Length => Clip is { Length: > 0f } clip ? clip.Length : EmptyLength;

    /// <summary>A state without a clip counts as one-shot.</summary>
    public bool Loop => Clip?.Loop ?? false;

    /// <summary>Makers of the behaviours, run once for each animator that plays the graph.</summary>
    public IReadOnlyList<Func<StateBehaviour>> Behaviours => behaviours;

    /// <summary>The transitions out, in the order they are tried.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal void AddBehaviour(Func<StateBehaviour> make) => behaviours.Add(make);

    internal void AddTransition(AnimatorTransition transition) => transitions.Add(transition);
}
