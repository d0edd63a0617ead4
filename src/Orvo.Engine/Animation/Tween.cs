using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>
/// One-off animation from code: a value eased from a start to a target over seconds, as a routine on a component.
/// It writes the start value at once (after any delay), then once a frame; at the end it writes the target exactly
/// and runs its callback. It ends with its owner's object, without the callback; nothing else cancels it.
/// </summary>
public static class Tween
{
    public static Routine Float(
        Component owner, float from, float to, float seconds, Action<float> set,
        Ease ease = Ease.Linear, float delay = 0f, Action? done = null, bool realTime = false) =>
        Value(owner, from, to, seconds, set, Properties.Mix, ease, delay, done, realTime);

    public static Routine Vector(
        Component owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set,
        Ease ease = Ease.InOutSine, float delay = 0f, Action? done = null, bool realTime = false) =>
        Value(owner, from, to, seconds, set, Vector3.Lerp, ease, delay, done, realTime);

    public static Routine Colour(
        Component owner, Colour from, Colour to, float seconds, Action<Colour> set,
        Ease ease = Ease.Linear, float delay = 0f, Action? done = null, bool realTime = false) =>
        Value(owner, from, to, seconds, set, Properties.Mix, ease, delay, done, realTime);

    /// <summary>Fades a component's alpha from what it is now to <paramref name="to"/>; the fade ends with the component's object.</summary>
    public static Routine Fade<T>(T target, float to, float seconds, Ease ease = Ease.Linear, float delay = 0f, Action? done = null)
        where T : Component, IFadeable =>
        Float(target, target.Alpha, to, seconds, v => target.Alpha = v, ease, delay, done);

    /// <summary>Moves a transform from where it is now to a local position.</summary>
    public static Routine MoveTo(Component owner, Transform target, Vector3 to, float seconds, Ease ease = Ease.InOutSine, Action? done = null) =>
        Vector(owner, target.LocalPosition, to, seconds, v => target.LocalPosition = v, ease, done: done);

    public static Routine ScaleTo(Component owner, Transform target, Vector3 to, float seconds, Ease ease = Ease.OutBack, Action? done = null) =>
        Vector(owner, target.LocalScale, to, seconds, v => target.LocalScale = v, ease, done: done);

    /// <summary>Any value, mixed by <paramref name="mix"/> (which may be given factors past 1 by overshooting eases).</summary>
    public static Routine Value<T>(
        Component owner, T from, T to, float seconds, Action<T> set, Func<T, T, float, T> mix,
        Ease ease = Ease.Linear, float delay = 0f, Action? done = null, bool realTime = false) =>
        owner.StartRoutine(Run(owner.Runtime.Time, from, to, seconds, set, mix, ease, delay, done, realTime));

    static IEnumerator<Wait?> Run<T>(
        GameTime time, T from, T to, float seconds, Action<T> set, Func<T, T, float, T> mix, Ease ease, float delay, Action? done, bool realTime)
    {
        if (delay > 0f)
            yield return realTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        if (seconds > 0f)
        {
            for (var t = 0f; t <= 1f; t += (realTime ? time.UnscaledDelta : time.Delta) / seconds)
            {
                set(mix(from, to, Easing.Apply(ease, t)));
                yield return Wait.Frame;
            }
        }
        set(to);
        done?.Invoke();
    }
}
