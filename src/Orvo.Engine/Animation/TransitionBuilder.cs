namespace Orvo.Engine.Animation;

/// <summary>A transition being written: its conditions and timing, finished by <see cref="To(string)"/>.</summary>
public sealed class TransitionBuilder
{
    readonly AnimatorGraph graph;
    readonly string? from;
    readonly List<TransitionCondition> conditions = [];
    float? exitTime;
    float duration;
    float offset;
    bool toSelf;

    internal TransitionBuilder(AnimatorGraph graph, string? from)
    {
        this.graph = graph;
        this.from = from;
    }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public TransitionBuilder On(string trigger) => Test(trigger, ParameterKind.Trigger, ConditionTest.IsSet, 0f);

    public TransitionBuilder When(string flag) => Test(flag, ParameterKind.Bool, ConditionTest.IsSet, 0f);

    public TransitionBuilder Unless(string flag) => Test(flag, ParameterKind.Bool, ConditionTest.IsNotSet, 0f);

    public TransitionBuilder Above(string number, float threshold) => Test(number, ParameterKind.Float, ConditionTest.Greater, threshold);

    public TransitionBuilder Below(string number, float threshold) => Test(number, ParameterKind.Float, ConditionTest.Less, threshold);

    public TransitionBuilder Is(string number, int value) => Test(number, ParameterKind.Int, ConditionTest.Equals, value);

    public TransitionBuilder IsNot(string number, int value) => Test(number, ParameterKind.Int, ConditionTest.NotEquals, value);

    /// <summary>Waits until the state has played to <paramref name="normalizedTime"/> (1 is the end of its clip).</summary>
    public TransitionBuilder After(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    public TransitionBuilder AtEnd() => After(1f);

    /// <summary>Cross-fades the two states' clips over <paramref name="seconds"/>.</summary>
    public TransitionBuilder Fade(float seconds)
    {
        duration = seconds;
        return this;
    }

    public TransitionBuilder StartingAt(float normalizedTime)
    {
        offset = normalizedTime;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state the layer is already in.</summary>
    public TransitionBuilder AllowSelf()
    {
        toSelf = true;
        return this;
    }

    public AnimatorGraph To(string state)
    {
        graph.Add(new AnimatorTransition(from, state, [.. conditions]) { ExitTime = exitTime, Duration = duration, Offset = offset, ToSelf = toSelf });
        return graph;
    }

    public AnimatorGraph To(Enum state) => To(state.ToString());

    TransitionBuilder Test(string parameter, ParameterKind kind, ConditionTest test, float threshold)
    {
        graph.Use(parameter, kind);
        conditions.Add(new TransitionCondition(parameter, test, threshold));
        return this;
    }
}
