using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>A track that moves one property through keys, eased from each key to the next.</summary>
public sealed class Track<TTarget, TValue> : ClipTrack where TTarget : class
{
    readonly AnimatedProperty<TTarget, TValue> property;
    readonly Key<TValue>[] keys;

    public Track(string path, AnimatedProperty<TTarget, TValue> property, params Key<TValue>[] keys) : base(path)
    {
        if (keys.Length == 0)
            throw new ArgumentException($"The track of '{path}' has no keys.", nameof(keys));
        this.property = property;
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public override float End => keys[^1].Time;

    /// <summary>The value at a time of the clip: the first key's before it, the last key's after it.</summary>
    public TValue Sample(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var i = 1;
        while (keys[i].Time < time)
            i++;
        var from = keys[i - 1];
        var to = keys[i];
        var along = (time - from.Time) / (to.Time - from.Time);
        return property.Mix(from.Value, to.Value, Easing.Apply(to.Ease, along));
    }

    internal override object? Bind(SceneObject root) => FindObject(root) is { } item ? property.Find(item) : null;

    internal override void Apply(object target, float time, float weight)
    {
        var typed = (TTarget)target;
        var value = Sample(time);
        property.Set(typed, weight >= 1f ? value : property.Mix(property.Get(typed), value, weight));
    }
}
