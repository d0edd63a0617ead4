using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Fading;

/// <summary>
/// Carries out one fade on the object it was added to, linearly over engine time, and removes itself at the
/// end, after writing the target alpha exactly and running the callback.
/// </summary>
public sealed class FadeBehaviour : Component
{
    public void FadeTo(CanvasGroup group, float alpha, float duration, float delay, Action? done) =>
        Tween.Float(this, group.Alpha, alpha, duration, v => group.Alpha = v, delay: delay, done: () => Finish(done));

    /// <summary>Fades only the sprite's alpha; its red, green and blue are read fresh at every step.</summary>
    public void FadeTo(SpriteRenderer sprite, float alpha, float duration, float delay, Action? done) =>
        Tween.Float(this, sprite.Colour.A, alpha, duration, v => sprite.Colour = sprite.Colour with { A = v }, delay: delay, done: () => Finish(done));

    /// <summary>Shows or hides this component's own object after some seconds.</summary>
    public void SetActiveAfter(bool value, float seconds) => StartRoutine(ActiveAfter(value, seconds));

    IEnumerator<Wait?> ActiveAfter(bool value, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.SetActive(value);
    }

    void Finish(Action? done)
    {
        done?.Invoke();
        Destroy();
    }
}
