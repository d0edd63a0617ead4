using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>Plays a clip on what its tracks found: the pose at a time, and the events a stretch of time passes.</summary>
static class ClipSampler
{
    /// <summary>More passes than this in one frame are not worth telling apart: a clip that short is a flicker.</summary>
    const int MaxPassesPerFrame = 8;

    public static object?[] Bind(AnimationClip clip, SceneObject root, Log log)
    {
        var targets = new object?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = clip.Tracks[i].Bind(root);
            if (targets[i] is null && !clip.IsOptional(clip.Tracks[i].Path))
                log.Warning("Animator", "Bind", $"'{clip.Tracks[i].Path}' under {root} has nothing for clip '{clip.Name}' to drive");
        }
        return targets;
    }

    /// <summary>Where in the clip a state's time falls: wrapped for a loop, held at the end for a one-shot.</summary>
    public static float ClipTime(AnimationClip clip, float stateTime)
    {
        var length = clip.Length;
        if (length <= 0f)
            return 0f;
        if (!clip.Loop)
            return Math.Clamp(stateTime, 0f, length);
        var wrapped = stateTime % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    public static void Apply(AnimationClip clip, object?[] targets, float stateTime, float weight)
    {
        if (weight <= 0f)
            return;
        var time = ClipTime(clip, stateTime);
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { } target && !Gone(target))
                clip.Tracks[i].Apply(target, time, weight);
    }

    /// <summary>Delivers each event whose time lies in (from, to], once for every pass; with
    /// <paramref name="fromIncluded"/> an event exactly at <paramref name="from"/> too, as when a state begins.</summary>
    public static void FireEvents(Animator animator, AnimationClip clip, float from, float to, bool fromIncluded)
    {
        var events = clip.Events;
        var length = clip.Length;
        if (events.Count == 0 || to < from)
            return;
        var firstPass = clip.Loop && length > 0f ? (int)MathF.Floor(from / length) : 0;
        var lastPass = clip.Loop && length > 0f ? Math.Min((int)MathF.Floor(to / length), firstPass + MaxPassesPerFrame) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = (pass * length) + events[i].Time;
                if ((at > from || (fromIncluded && at == from)) && at <= to)
                    animator.Deliver(events[i]);
            }
        }
    }

    static bool Gone(object target) => target switch
    {
        Component component => component.IsDestroyed,
        SceneObject item => item.IsDestroyed,
        Transform transform => transform.Object.IsDestroyed,
        _ => false,
    };
}
