namespace Orvo.Engine.Animation;

/// <summary>A transition with its state and parameters looked up once, so that testing it each frame needs no search.</summary>
sealed class CompiledTransition
{
    public CompiledTransition(AnimatorTransition source, AnimatorLayer layer, ParameterSet parameters)
    {
        Source = source;
        To = layer.IndexOf(source.To);
        Conditions = [.. source.Conditions];
        ParameterIndexes = [.. source.Conditions.Select(c => parameters.IndexOf(c.Parameter))];
        // A way out that tests nothing and waits for nothing would be taken at once, every frame: it waits for the end.
        ExitTime = source.ExitTime ?? (source.Conditions.Count == 0 ? 1f : null);
    }

    public AnimatorTransition Source { get; }

    public int To { get; }

    public TransitionCondition[] Conditions { get; }

    public int[] ParameterIndexes { get; }

    public float? ExitTime { get; }

    public bool ConditionsHold(ParameterSet parameters)
    {
        for (var i = 0; i < Conditions.Length; i++)
            if (!Conditions[i].Holds(parameters.Value(ParameterIndexes[i])))
                return false;
        return true;
    }

    /// <summary>Whether the source state, moving from one normalized time to another this frame, has reached the exit time.
    /// A loop passes an exit time below 1 once each pass: a transition that misses it waits for the next.</summary>
    public bool ExitReached(float before, float now, bool loop)
    {
        if (ExitTime is not { } exit)
            return true;
        if (!loop || exit >= 1f)
            return now >= exit;
        return MathF.Floor(now - exit) > MathF.Floor(before - exit);
    }

    /// <summary>Uses up the triggers this transition tested.</summary>
    public void Consume(ParameterSet parameters)
    {
        for (var i = 0; i < Conditions.Length; i++)
            if (parameters[ParameterIndexes[i]].Kind == ParameterKind.Trigger)
                parameters.Set(ParameterIndexes[i], 0f);
    }
}
