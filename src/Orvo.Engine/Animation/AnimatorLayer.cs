namespace Orvo.Engine.Animation;

/// <summary>
/// One layer of an animator graph: its states, the state it starts in, and transitions from any state. Layers
/// play side by side; a later layer's clips are mixed over the earlier ones' by its weight.
/// </summary>
public sealed class AnimatorLayer
{
    readonly Dictionary<string, AnimatorState> byName = [];
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> fromAny = [];

    internal AnimatorLayer(string name, string start, float weight)
    {
        Name = name;
        Start = start;
        Weight = weight;
        State(start);
    }

    public string Name { get; }

    public string Start { get; }

    /// <summary>How much the layer counts when the animator starts; the first layer always counts fully.</summary>
    public float Weight { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions tried before the current state's own, from whatever state the layer is in.</summary>
    public IReadOnlyList<AnimatorTransition> FromAny => fromAny;

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);

    public int IndexOf(string name) => byName.TryGetValue(name, out var state) ? states.IndexOf(state) : -1;

    /// <summary>The state of that name, made empty if the graph has not named it yet.</summary>
    internal AnimatorState State(string name)
    {
        if (byName.TryGetValue(name, out var found))
            return found;
        var made = new AnimatorState(name);
        byName[name] = made;
        states.Add(made);
        return made;
    }

    internal void AddFromAny(AnimatorTransition transition) => fromAny.Add(transition);
}
