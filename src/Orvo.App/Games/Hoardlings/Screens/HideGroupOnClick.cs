using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>A message that a tap fades away, and that comes back each time its panel is entered.</summary>
public sealed class HideGroupOnClick : Component
{
    const float FadeSeconds = 0.3f;

    public CanvasGroup? targetGroup { get; set; }

    public OrvoCanvasGroup orvoCanvasGroup { get; set; } = null!;

    protected override void OnCreated() => orvoCanvasGroup.onCanvasGroupEnterSuscribers += Entered;

    public void OnClick()
    {
        if (targetGroup is null)
            return;
        targetGroup.FadeAlphaTo(0f, FadeSeconds);
        targetGroup.EnableInteraction(false);
    }

    void Entered()
    {
        if (targetGroup is null)
            return;
        targetGroup.Alpha = 1f;
        targetGroup.EnableInteraction(true);
    }
}
