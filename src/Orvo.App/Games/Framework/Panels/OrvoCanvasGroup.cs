using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Framework.Panels;

/// <summary>
/// One screen of a game, shown while the game's animator is in the state it stands for. It fades in after a
/// short delay and out before it goes, and tells its subscribers when its state is entered and left; the
/// game's logic hangs off those two lists.
/// </summary>
public abstract class OrvoCanvasGroup : Component
{
    public const float DefaultSeconds = 0.5f;

    CanvasGroup? group;

    /// <summary>The game's state animator, given when the game view registers the panel.</summary>
    public Animator? gameStateAnimator { get; set; }

    public float entryDelay { get; set; } = DefaultSeconds;

    public float entryFadeDuration { get; set; } = DefaultSeconds;

    public float exitFadeDuration { get; set; } = DefaultSeconds;

    public float exitDelay { get; set; } = DefaultSeconds;

    public Action? onCanvasGroupEnterSuscribers { get; set; }

    public Action? onCanvasGroupExitSuscribers { get; set; }

    /// <summary>The name of the game state this panel stands for.</summary>
    public abstract string currentState { get; }

    public CanvasGroup? canvasGroup => group ??= Object.Get<CanvasGroup>();

    /// <summary>Whether the panel's state is the one the game is in: a fade out that ends after a return leaves it shown.</summary>
    public bool IsEntered { get; private set; }

    public virtual void CanvasGroupIsActive() => onCanvasGroupEnterSuscribers?.Invoke();

    public virtual void CanvasGroupIsNotActive() => onCanvasGroupExitSuscribers?.Invoke();

    /// <summary>Shows the panel: any fade still running is dropped, so a panel entered again while it fades out stays.</summary>
    public void Show()
    {
        IsEntered = true;
        StopFades();
        Object.SetActive(true);
        canvasGroup.FadeAlphaTo(1f, entryFadeDuration, entryDelay);
        canvasGroup.EnableInteraction(true);
    }

    /// <summary>Hides the panel: at once it takes no touches, then it fades and goes unless it was entered again.</summary>
    public void Hide()
    {
        IsEntered = false;
        StopFades();
        canvasGroup.FadeAlphaTo(0f, exitFadeDuration, exitDelay, () =>
        {
            if (!IsEntered)
                Object.SetActive(false);
        });
        canvasGroup.EnableInteraction(false);
    }

    void StopFades()
    {
        foreach (var fade in Object.Components.OfType<FadeBehaviour>().ToList())
            fade.Destroy();
    }
}
