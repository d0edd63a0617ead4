using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Fading;

/// <summary>
/// The small helpers every screen and panel fades and switches itself with. A fade starts from the alpha its
/// target has when asked, lives on the target's own object (so destroying that object ends it without its
/// callback), and nothing cancels it: two fades on one object each run to their own end.
/// </summary>
public static class ExtensionMethods
{
    public const string DelayCarrierName = "DelayBehaviour";

    public static void FadeAlphaTo(this CanvasGroup? group, float alpha, float duration, float delay = 0f, Action? done = null)
    {
        if (group is null || group.IsDestroyed || group.Object.IsDestroyed)
            return;
        group.Object.Add(new FadeBehaviour()).FadeTo(group, alpha, duration, delay, done);
    }

    public static void FadeAlphaTo(this SpriteRenderer? sprite, float alpha, float duration, float delay = 0f, Action? done = null)
    {
        if (sprite is null || sprite.IsDestroyed || sprite.Object.IsDestroyed)
            return;
        sprite.Object.Add(new FadeBehaviour()).FadeTo(sprite, alpha, duration, delay, done);
    }

    /// <summary>Lets the group's subtree take touches and be used, or neither.</summary>
    public static void EnableInteraction(this CanvasGroup? group, bool value)
    {
        if (group is null)
            return;
        group.BlocksRaycasts = value;
        group.Interactable = value;
    }

    public static void EnableEmission(this ParticleSystem particles, bool enabled) => particles.EmissionEnabled = enabled;

    public static void SetEmissionRate(this ParticleSystem? particles, float rate)
    {
        if (particles is not null)
            particles.Rate = rate;
    }

    public static float GetEmissionRate(this ParticleSystem? particles) => particles?.Rate ?? 0f;

    /// <summary>Shows or hides an object after a delay, through a carrier object that goes away when done.</summary>
    public static void SetActiveWithDelay(this SceneObject? target, float delay, bool value)
    {
        if (target?.Scene is not { } scene || target.IsDestroyed)
            return;
        var carrier = scene.Add(new SceneObject(DelayCarrierName));
        carrier.Add(new ActiveDelayBehaviour()).ActiveWithDelay(target, delay, value);
    }
}
