using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>
/// Something a clip can drive: how to find its owner on an object, how to read and write it, and how to mix two
/// of its values. The mix takes factors outside 0..1, so that overshooting eases (back, elastic) overshoot.
/// </summary>
public sealed class AnimatedProperty<TTarget, TValue>(
    Func<SceneObject, TTarget?> find,
    Func<TTarget, TValue> get,
    Action<TTarget, TValue> set,
    Func<TValue, TValue, float, TValue> mix)
    where TTarget : class
{
    public TTarget? Find(SceneObject item) => find(item);

    public TValue Get(TTarget target) => get(target);

    public void Set(TTarget target, TValue value) => set(target, value);

    public TValue Mix(TValue a, TValue b, float t) => mix(a, b, t);
}
