using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;

namespace Orvo.Engine.Animation;

/// <summary>
/// A timed piece of animation: tracks that move properties of objects below an animator, and events at moments.
/// Clips are written as short chains, e.g. <c>Clip(0.5f).Slide("Panel", new(0, -900), Vector2.Zero, Ease.OutBack)</c>.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipTrack> tracks = [];
    readonly List<AnimationEvent> events = [];
    readonly HashSet<string> optional = new(StringComparer.Ordinal);
    readonly float? length;
    float? measured;

    public AnimationClip(float? length = null, bool loop = false, string name = "")
    {
        this.length = length;
        Loop = loop;
        Name = name;
    }

    public string Name { get; }

    /// <summary>A looping clip starts again at its end; a one-shot clip holds its last pose.</summary>
    public bool Loop { get; }

    /// <summary>Seconds: as given, or the latest key or event.</summary>
    public float Length => length ?? (measured ??= Math.Max(
        tracks.Count == 0 ? 0f : tracks.Max(t => t.End),
        events.Count == 0 ? 0f : events.Max(e => e.Time)));

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>
    /// Paths that some of the objects this clip plays on don't have (a shared motion's ears, on a character
    /// without ears): their tracks are skipped there without a word, while any other missing path is reported.
    /// </summary>
    public AnimationClip Optional(params string[] paths)
    {
        optional.UnionWith(paths);
        return this;
    }

    /// <summary>Whether a track on this path may find nothing to drive.</summary>
    public bool IsOptional(string path) => optional.Contains(path);

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        measured = null;
        return this;
    }

    public AnimationClip Keys<TTarget, TValue>(string path, AnimatedProperty<TTarget, TValue> property, params Key<TValue>[] keys)
        where TTarget : class => Add(new Track<TTarget, TValue>(path, property, keys));

    /// <summary>From one value to another between two times of the clip (by default its whole length).</summary>
    public AnimationClip Change<TTarget, TValue>(
        string path, AnimatedProperty<TTarget, TValue> property, TValue from, TValue to, Ease ease, float start, float? end)
        where TTarget : class => Keys(path, property, new Key<TValue>(start, from), new Key<TValue>(end ?? length ?? 1f, to, ease));

    public AnimationClip Move(string path, Vector3 from, Vector3 to, Ease ease = Ease.InOutSine, float start = 0f, float? end = null) =>
        Change(path, Properties.LocalPosition, from, to, ease, start, end);

    /// <summary>Moves a UI rectangle by its anchored position.</summary>
    public AnimationClip Slide(string path, Vector2 from, Vector2 to, Ease ease = Ease.OutCubic, float start = 0f, float? end = null) =>
        Change(path, Properties.AnchoredPosition, from, to, ease, start, end);

    public AnimationClip Scale(string path, float from, float to, Ease ease = Ease.OutBack, float start = 0f, float? end = null) =>
        Change(path, Properties.Scale, new Vector3(from), new Vector3(to), ease, start, end);

    public AnimationClip Scale(string path, Vector3 from, Vector3 to, Ease ease = Ease.InOutSine, float start = 0f, float? end = null) =>
        Change(path, Properties.Scale, from, to, ease, start, end);

    /// <summary>Turns a flat thing about the axis towards the viewer, in degrees.</summary>
    public AnimationClip Spin(string path, float from, float to, Ease ease = Ease.InOutSine, float start = 0f, float? end = null) =>
        Change(path, Properties.Spin, from, to, ease, start, end);

    /// <summary>Turns a thing through Euler angles in degrees, axis by axis.</summary>
    public AnimationClip Rotate(string path, Vector3 from, Vector3 to, Ease ease = Ease.InOutSine, float start = 0f, float? end = null) =>
        Change(path, Properties.Euler, from, to, ease, start, end);

    public AnimationClip Fade(string path, float from, float to, Ease ease = Ease.Linear, float start = 0f, float? end = null) =>
        Change(path, Properties.Alpha, from, to, ease, start, end);

    public AnimationClip Tint(string path, Colour from, Colour to, Ease ease = Ease.Linear, float start = 0f, float? end = null) =>
        Change(path, Properties.Tint, from, to, ease, start, end);

    /// <summary>Any float of a component, through a getter and a setter.</summary>
    public AnimationClip Float<T>(
        string path, Func<T, float> get, Action<T, float> set, float from, float to, Ease ease = Ease.Linear, float start = 0f, float? end = null)
        where T : class => Change(path, Properties.Float(get, set), from, to, ease, start, end);

    /// <summary>Shows or hides an object at a time of the clip; before that time it is the other way.</summary>
    public AnimationClip Show(string path, bool active, float at = 0f) => at <= 0f
        ? Keys(path, Properties.Active, new Key<bool>(0f, active))
        : Keys(path, Properties.Active, new Key<bool>(0f, !active), new Key<bool>(at, active));

    public AnimationClip Event(float time, string name, int value = 0, float amount = 0f, string? text = null) =>
        Event(new AnimationEvent(time, name, value, amount, text));

    /// <summary>An event that runs <paramref name="action"/> on the animator at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string name, Action<Animator> action) =>
        Event(new AnimationEvent(time, name) { Action = action });

    public AnimationClip Event(AnimationEvent raised)
    {
        var at = events.FindLastIndex(e => e.Time <= raised.Time) + 1;
        events.Insert(at, raised);
        measured = null;
        return this;
    }
}
