using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// The view of an overlay inside a loaded scene: it comes in and goes out through the "AnimateEntry" and
/// "AnimateExit" states of its own animator, or else by fading its canvas group, or else at once.
/// </summary>
public abstract class BaseObjectMenuStateView : View
{
    public const float FadeSeconds = 0.5f;

    public virtual void AnimateEntry()
    {
        Object.SetActive(true);
        if (Object.Get<Animator>() is { } animator)
            StartRoutine(Play(animator, OrvoMenuConstants.ORVO_MENU_ENTRY_ANIMATION_TRIGGER, OrvoMenuConstants.ORVO_MENU_ENTRY_ANIMATION_STATE, null));
        else if (Object.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            Tween.Fade(group, 1f, FadeSeconds);
        }
    }

    public virtual void AnimateExit()
    {
        if (Object.Get<Animator>() is { } animator)
            StartRoutine(Play(animator, OrvoMenuConstants.ORVO_MENU_EXIT_ANIMATION_TRIGGER, OrvoMenuConstants.ORVO_MENU_EXIT_ANIMATION_STATE, Hide));
        else if (Object.Get<CanvasGroup>() is { } group)
            Tween.Fade(group, 0f, FadeSeconds, done: Hide);
        else
            Hide();
    }

    void Hide() => Object.SetActive(false);

    static IEnumerator<Wait?> Play(Animator animator, string trigger, string state, Action? done)
    {
        animator.SetTrigger(trigger);
        yield return Wait.Until(() => animator.CurrentState(0).IsName(state));
        while (animator.CurrentState(0).IsName(state))
            yield return Wait.EndOfFrame;
        done?.Invoke();
    }
}
