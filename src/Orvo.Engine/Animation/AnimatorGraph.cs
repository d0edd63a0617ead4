namespace Orvo.Engine.Animation;

/// <summary>
/// The states, transitions and parameters an <see cref="Animator"/> plays, written as a chain of C#:
/// <c>Graph(start: "Intro").From("Intro").On("Next").When("HowToEnabled").To("HowTo")</c>. States named in a
/// transition are made empty; parameters a condition names are made with the kind the condition implies.
/// One graph may serve many animators: each makes its own behaviours and keeps its own parameter values.
/// </summary>
public sealed class AnimatorGraph
{
    readonly List<AnimatorLayer> layers = [];
    readonly List<AnimatorParameter> parameters = [];
    AnimatorState? lastState;

    public AnimatorGraph(string start, string layer = "Base")
    {
        Layer(layer, start, weight: 1f);
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The layer that states and transitions are added to now: the one named last.</summary>
    public AnimatorLayer Current => layers[^1];

    /// <summary>Begins a new layer; what follows goes into it.</summary>
    public AnimatorGraph Layer(string name, string start, float weight = 1f)
    {
        if (layers.Exists(l => l.Name == name))
            throw new InvalidOperationException($"The graph already has a layer '{name}'.");
        layers.Add(new AnimatorLayer(name, start, weight));
        lastState = Current.Find(start);
        return this;
    }

    public AnimatorGraph State(string name, AnimationClip? clip = null, float speed = 1f)
    {
        var state = Current.State(name);
        state.Clip = clip ?? state.Clip;
        state.Speed = speed;
        lastState = state;
        return this;
    }

    public AnimatorGraph State(Enum name, AnimationClip? clip = null, float speed = 1f) => State(name.ToString(), clip, speed);

    /// <summary>Gives the state named last (by <see cref="State(string, AnimationClip?, float)"/>, a layer's start, or a
    /// transition's target) a behaviour, made afresh for each animator.</summary>
    public AnimatorGraph With(Func<StateBehaviour> make)
    {
        (lastState ?? throw new InvalidOperationException("Name a state before giving it a behaviour.")).AddBehaviour(make);
        return this;
    }

    public AnimatorGraph With<T>() where T : StateBehaviour, new() => With(static () => new T());

    /// <summary>Gives every state of the current layer a behaviour made from the state's name.</summary>
    public AnimatorGraph WithEach(Func<string, StateBehaviour> make)
    {
        foreach (var state in Current.States)
            state.AddBehaviour(() => make(state.Name));
        return this;
    }

    public AnimatorGraph Trigger(string name) => Declare(name, ParameterKind.Trigger, 0f);

    public AnimatorGraph Bool(string name, bool value = false) => Declare(name, ParameterKind.Bool, value ? 1f : 0f);

    public AnimatorGraph Int(string name, int value = 0) => Declare(name, ParameterKind.Int, value);

    public AnimatorGraph Float(string name, float value = 0f) => Declare(name, ParameterKind.Float, value);

    public TransitionBuilder From(string state)
    {
        Current.State(state);
        return new TransitionBuilder(this, state);
    }

    public TransitionBuilder From(Enum state) => From(state.ToString());

    /// <summary>A transition tried from whatever state the layer is in, before that state's own.</summary>
    public TransitionBuilder FromAny() => new(this, null);

    public AnimatorParameter? FindParameter(string name) => parameters.Find(p => p.Name == name);

    internal void Use(string name, ParameterKind kind)
    {
        if (FindParameter(name) is null)
            parameters.Add(new AnimatorParameter(name, kind));
    }

    internal void Add(AnimatorTransition transition)
    {
        var target = Current.State(transition.To);
        if (transition.From is { } from)
            Current.State(from).AddTransition(transition);
        else
            Current.AddFromAny(transition);
        lastState = target;
    }

    AnimatorGraph Declare(string name, ParameterKind kind, float value)
    {
        parameters.RemoveAll(p => p.Name == name);
        parameters.Add(new AnimatorParameter(name, kind, value));
        return this;
    }
}
