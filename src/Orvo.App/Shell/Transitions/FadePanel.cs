using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Transitions;

/// <summary>A panel that fades its canvas group in half a second, or shows and hides through the "Enabled" bool of its own animator.</summary>
public sealed class FadePanel : Component
{
    public const float FadeSeconds = 0.5f;

    public const string EnabledBool = "Enabled";

    public CanvasGroup? canvasGroup { get; set; }

    public void FadeTo(float target) => canvasGroup.FadeAlphaTo(target, FadeSeconds);

    public void SetAnimator(bool value) => Object.Get<Animator>()?.SetBool(EnabledBool, value);
}
