/*
 * Picks the first ready transition, from-any ones ahead of the current state's, and hands clip
 * events and poses to ClipSampler; Advance consumes the triggers and calls Go.
 */
namespace Orvo.Engine.Animation;

/// <summary>Which way out a layer takes, and what its states' clips do this frame.</summary>
sealed partial class LayerPlayer
{
    CompiledTransition? Choose(ParameterSet parameters, float timeBefore)
    {
        foreach (var transition in fromAny)
            if ((transition.To != Current || transition.Source.ToSelf) && Ready(transition, parameters, timeBefore))
                return transition;
        foreach (var transition in transitions[Current])
            if (Ready(transition, parameters, timeBefore))
                return transition;
        return null;
    }

    bool Ready(CompiledTransition transition, ParameterSet parameters, float timeBefore)
    {
        var state = Layer.States[Current];
        // Seconds become passes: in a 2 s loop with exit time 0.75, moving from 1.4 to 1.6 s is
        // 0.7 to 0.8, which reaches it.
        return transition.ConditionsHold(parameters)
            && transition.ExitReached(timeBefore / state.Length, Time / state.Length, state.Loop);
    }

    void Fire(int state, float from, float to)
    {
        // An event exactly at from was already delivered, by the previous frame or by Enter.
        if (Layer.States[state].Clip is { } clip)
            ClipSampler.FireEvents(animator, clip, from, to, fromIncluded: false);
    }

    void ApplyState(int state, float time, float weight)
    {
        // Targets is empty until Bind runs, hence the length check before indexing.
        if (Layer.States[state].Clip is { } clip && targets.Length > state && targets[state] is { } bound)
            ClipSampler.Apply(clip, bound, time, weight);
    }
}
