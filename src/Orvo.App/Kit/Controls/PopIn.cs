using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Controls;

/// <summary>Grows its object from nothing with a little overshoot each time it is shown, and plays a sound as it comes.</summary>
public sealed class PopIn(float seconds = 0.35f, float delay = 0f, string? sound = null) : Component
{
    float age;

    public bool Done => age >= delay + seconds;

    protected override void OnActivated()
    {
        age = 0f;
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        if (sound is not null && delay <= 0f)
            Runtime.Service<UiSounds>().Play(sound);
    }

    protected override void OnFrame()
    {
        if (Done)
            return;
        var before = age;
        age += Runtime.Time.UnscaledDelta;
        if (sound is not null && delay > 0f && before < delay && age >= delay)
            Runtime.Service<UiSounds>().Play(sound);
        var t = Math.Clamp((age - delay) / seconds, 0f, 1f);
        var scale = Easing.Apply(Ease.OutBack, t);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
