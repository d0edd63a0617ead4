using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object: each layer is in one state and plays its clip on the objects
/// below; parameters set from code choose the transitions. It enters its first states in the animation part of
/// the frame after the first-frame hooks. A transition runs the old state's exit, then the new one's entry, at
/// the moment it is taken; a cross-fade then blends the two clips for its duration while the old state is still
/// reported as current. Deactivating the object resets the animator to its start states and the parameters to
/// their defaults, without exit hooks; disabling the component only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    readonly LayerPlayer[] layers;
    readonly ParameterSet parameters;
    readonly Dictionary<string, Action<Animator, AnimationEvent>?> listeners = [];
    bool bound;

    /// <summary>Plays <paramref name="graph"/>, read as it is now: its states, transitions and parameters are compiled here.</summary>
    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        parameters = new ParameterSet(graph.Parameters);
        layers = [.. graph.Layers.Select((layer, i) => new LayerPlayer(this, layer, i, parameters))];
    }

    public AnimatorGraph Graph { get; }

    /// <summary>A multiplier of every state's pace; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays on real seconds, so that it goes on while game time is slowed or stopped (menus, curtains).</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether the first states have been entered since the animator was last reset.</summary>
    public bool HasStarted => layers[0].Entered;

    /// <summary>Raised for every clip event, after its action and the object's receivers.</summary>
    public event Action<Animator, AnimationEvent>? EventRaised;

    public int LayerCount => layers.Length;

    public string LayerName(int layer) => layers[layer].Layer.Name;

    public int LayerIndex(string name) => Array.FindIndex(layers, l => l.Layer.Name == name);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    /// <summary>Sets how much a layer counts, 0..1; the first layer always counts fully.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0)
            layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public bool HasState(int layer, string state) => layers[layer].Layer.Find(state) is not null;

    public AnimatorStateInfo CurrentState(int layer = 0) =>
        layers[layer].Entered ? layers[layer].Info(layers[layer].Current, layers[layer].Time) : default;

    /// <summary>The state a cross-fade is going to, or an invalid info when none is under way.</summary>
    public AnimatorStateInfo NextState(int layer = 0) => layers[layer].InTransition ? layers[layer].Info(layers[layer].Next, layers[layer].NextTime) : default;

    public bool IsInTransition(int layer = 0) => layers[layer].InTransition;

    /// <summary>How far the cross-fade of a layer has gone, 0..1; 0 when none is under way.</summary>
    public float TransitionProgress(int layer = 0) =>
        layers[layer].InTransition ? Math.Clamp(layers[layer].FadeElapsed / layers[layer].FadeDuration, 0f, 1f) : 0f;

    /// <summary>The behaviour of type T that this animator made for a state, if it has one.</summary>
    public T? Behaviour<T>(string state, int layer = 0) where T : StateBehaviour
    {
        var index = layers[layer].Layer.IndexOf(state);
        return index < 0 ? null : layers[layer].BehavioursOf(index).OfType<T>().FirstOrDefault();
    }

    /// <summary>Jumps to a state at once, leaving any cross-fade; before the first frame it replaces the start state.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f) => CrossFade(state, 0f, layer, normalizedTime);

    /// <summary>Starts a cross-fade of <paramref name="seconds"/> to a state, as a transition would.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0f)
    {
        var player = layers[layer];
        var index = player.Layer.IndexOf(state);
        if (index < 0)
        {
            Warn("Play", $"layer '{player.Layer.Name}' has no state '{state}'");
            return;
        }
        if (!player.Entered)
            player.Pending = (index, normalizedTime);
        else
            player.Go(index, normalizedTime, seconds);
    }

    /// <summary>Listens for the clip events of one name.</summary>
    public void Listen(string eventName, Action<Animator, AnimationEvent> listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    public void Unlisten(string eventName, Action<Animator, AnimationEvent> listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) - listener;

    /// <summary>Nothing to do here: overriding it holds the first entry back until the first-frame hooks have run.</summary>
    protected internal override void OnFirstFrame() { }

    protected internal override void OnActivated() => Runtime.Service<AnimatorSystem>().Add(this);

    protected internal override void OnDeactivated()
    {
        Runtime.Service<AnimatorSystem>().Remove(this);
        if (!Object.ActiveInHierarchy)
            Reset();
    }

    /// <summary>Back to the start states and the parameters' defaults; the first states are entered again on the next frame.</summary>
    public void Reset()
    {
        foreach (var layer in layers)
            layer.Reset();
        parameters.Reset();
        bound = false;
    }
}
