namespace Orvo.Engine.Animation;

/// <summary>
/// One layer of a playing animator: the state it is in, the state it is fading to, their times, and the
/// behaviours of each state. Times are in the state's seconds (speed applied), counted on past the clip's end.
/// </summary>
sealed partial class LayerPlayer
{
    readonly Animator animator;
    readonly StateBehaviour[][] behaviours;
    readonly CompiledTransition[][] transitions;
    readonly CompiledTransition[] fromAny;
    object?[]?[] targets = [];

    public LayerPlayer(Animator animator, AnimatorLayer layer, int index, ParameterSet parameters)
    {
        this.animator = animator;
        Layer = layer;
        Index = index;
        Weight = index == 0 ? 1f : layer.Weight;
        behaviours = [.. layer.States.Select(s => s.Behaviours.Select(make => make()).ToArray())];
        transitions = [.. layer.States.Select(s => s.Transitions.Select(t => new CompiledTransition(t, layer, parameters)).ToArray())];
        fromAny = [.. layer.FromAny.Select(t => new CompiledTransition(t, layer, parameters))];
        Reset();
    }

    public AnimatorLayer Layer { get; }

    public int Index { get; }

    public float Weight { get; set; }

    public bool Entered { get; private set; }

    public int Current { get; private set; }

    public float Time { get; private set; }

    /// <summary>The state being faded to, or −1.</summary>
    public int Next { get; private set; } = -1;

    public float NextTime { get; private set; }

    public float FadeElapsed { get; private set; }

    public float FadeDuration { get; private set; }

    public bool InTransition => Next >= 0;

    /// <summary>The state whose behaviours were entered last and not yet exited.</summary>
    public int Active => InTransition ? Next : Current;

    public StateBehaviour[] BehavioursOf(int state) => behaviours[state];

    /// <summary>A request to start somewhere other than the start state, set by Play before the first frame.</summary>
    public (int State, float NormalizedTime)? Pending { get; set; }

    public void Reset()
    {
        Entered = false;
        Current = Layer.IndexOf(Layer.Start);
        Time = 0f;
        Next = -1;
        Pending = null;
        Weight = Index == 0 ? 1f : Layer.Weight;
    }

    public void Bind(Func<AnimatorState, object?[]?> bind) => targets = [.. Layer.States.Select(bind)];

    public AnimatorStateInfo Info(int state, float time)
    {
        if (state < 0)
            return default;
        var definition = Layer.States[state];
        return new AnimatorStateInfo(definition.Name, time / definition.Length, definition.Length, definition.Speed, definition.Loop);
    }

    /// <summary>Enters the start state, or the one a Play asked for, at the beginning of the first frame it plays.</summary>
    public void Begin()
    {
        var (state, normalized) = Pending ?? (Layer.IndexOf(Layer.Start), 0f);
        Pending = null;
        Entered = true;
        Enter(state, normalized, fade: 0f);
    }

    /// <summary>One frame: time moves on, a cross-fade ends or a transition is taken, and the active state hears of it.</summary>
    public void Advance(float delta, ParameterSet parameters)
    {
        var before = Time;
        Time += delta * Layer.States[Current].Speed;
        Fire(Current, before, Time);
        if (InTransition)
        {
            var nextBefore = NextTime;
            NextTime += delta * Layer.States[Next].Speed;
            Fire(Next, nextBefore, NextTime);
            FadeElapsed += delta;
            if (FadeElapsed >= FadeDuration)
                (Current, Time, Next) = (Next, NextTime, -1);
        }
        else if (Choose(parameters, before) is { } taken)
        {
            taken.Consume(parameters);
            Go(taken.To, taken.Source.Offset, taken.Source.Duration);
        }
        if (!Entered)
            return;
        var active = Active;
        var info = Info(active, active == Current ? Time : NextTime);
        foreach (var behaviour in behaviours[active])
            animator.Guarded(behaviour, Hook.Update, info, Index);
    }

    /// <summary>Leaves the active state (its exit runs first) and enters another, at once or by a cross-fade.</summary>
    public void Go(int state, float normalizedTime, float fade)
    {
        var leaving = Active;
        var leftAt = leaving == Current ? Time : NextTime;
        var info = Info(leaving, leftAt);
        // A clip cut off at once still shows where it got to: a one-shot that ends this frame reaches its last key.
        if (fade <= 0f)
            ApplyState(leaving, leftAt, Weight);
        if (InTransition)
            (Current, Time, Next) = (Next, NextTime, -1);
        foreach (var behaviour in behaviours[leaving])
            animator.Guarded(behaviour, Hook.Exit, info, Index);
        // An exit hook that deactivated the animator's object has reset it: there is nothing left to enter.
        if (Entered)
            Enter(state, normalizedTime, fade);
    }

    public void Pose()
    {
        ApplyState(Current, Time, Weight);
        if (InTransition)
            ApplyState(Next, NextTime, Weight * Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f));
    }

    void Enter(int state, float normalizedTime, float fade)
    {
        var time = normalizedTime * Layer.States[state].Length;
        if (fade > 0f)
            (Next, NextTime, FadeElapsed, FadeDuration) = (state, time, 0f, fade);
        else
            (Current, Time, Next) = (state, time, -1);
        var info = Info(state, time);
        foreach (var behaviour in behaviours[state])
            animator.Guarded(behaviour, Hook.Enter, info, Index);
        if (Layer.States[state].Clip is { } clip)
            ClipSampler.FireEvents(animator, clip, time, time, fromIncluded: true);
    }
}
