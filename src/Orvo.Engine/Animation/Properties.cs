using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>The properties that clips drive most: where things are, how big, which way turned, how opaque, what colour, whether shown.</summary>
public static class Properties
{
    public static readonly AnimatedProperty<Transform, Vector3> LocalPosition =
        new(o => o.Transform, t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);

    public static readonly AnimatedProperty<Transform, Vector3> Scale =
        new(o => o.Transform, t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);

    /// <summary>Euler angles in degrees, mixed axis by axis so that authored turns past 180° keep their way round.</summary>
    public static readonly AnimatedProperty<Transform, Vector3> Euler =
        new(o => o.Transform, t => t.LocalEuler, (t, v) => t.LocalEuler = v, Vector3.Lerp);

    /// <summary>The turn about the axis towards the viewer, in degrees: the rotation of flat things.</summary>
    public static readonly AnimatedProperty<Transform, float> Spin = new(
        o => o.Transform,
        t => Signed(t.LocalEuler.Z),
        (t, v) => t.LocalRotation = Angles.FromEuler(0, 0, v),
        Mix);

    public static readonly AnimatedProperty<RectTransform, Vector2> AnchoredPosition =
        new(o => o.Transform as RectTransform, r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v, Vector2.Lerp);

    public static readonly AnimatedProperty<RectTransform, Vector2> SizeDelta =
        new(o => o.Transform as RectTransform, r => r.SizeDelta, (r, v) => r.SizeDelta = v, Vector2.Lerp);

    public static readonly AnimatedProperty<IFadeable, float> Alpha = new(Find<IFadeable>, f => f.Alpha, (f, v) => f.Alpha = v, Mix);

    public static readonly AnimatedProperty<ITintable, Colour> Tint = new(Find<ITintable>, c => c.Colour, (c, v) => c.Colour = v, Mix);

    /// <summary>Whether the object is active; it changes at a key, never between keys.</summary>
    public static readonly AnimatedProperty<SceneObject, bool> Active = new(o => o, o => o.ActiveSelf, (o, v) => o.SetActive(v), Hold);

    /// <summary>A float on the first component of type T, read and written through the given delegates.</summary>
    public static AnimatedProperty<T, float> Float<T>(Func<T, float> get, Action<T, float> set) where T : class =>
        new(Find<T>, get, set, Mix);

    public static float Mix(float a, float b, float t) => a + ((b - a) * t);

    public static Colour Mix(Colour a, Colour b, float t) =>
        new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));

    public static T Hold<T>(T a, T b, float t) => t >= 1f ? b : a;

    /// <summary>The first live component of type T on the object (an interface will do).</summary>
    public static T? Find<T>(SceneObject item) where T : class
    {
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed)
                return match;
        return null;
    }

    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
