using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// The view on a screen's root object. Its way in and out are the "AnimateEntry" and "AnimateExit" states of the
/// animator on its own object; a screen without that animator or state is in, or out, at once.
/// </summary>
public abstract class SceneMenuStateView : View
{
    public IEnumerator<Wait?> PlayEntryAnimation(Action onComplete) =>
        Play(OrvoMenuConstants.ORVO_MENU_ENTRY_ANIMATION_TRIGGER, OrvoMenuConstants.ORVO_MENU_ENTRY_ANIMATION_STATE, onComplete);

    public IEnumerator<Wait?> PlayExitAnimation(Action onComplete) =>
        Play(OrvoMenuConstants.ORVO_MENU_EXIT_ANIMATION_TRIGGER, OrvoMenuConstants.ORVO_MENU_EXIT_ANIMATION_STATE, onComplete);

    IEnumerator<Wait?> Play(string trigger, string state, Action onComplete)
    {
        if (Object.Get<Animator>() is { } animator && animator.HasState(0, state))
        {
            animator.SetTrigger(trigger);
            yield return Wait.Until(() => animator.CurrentState(0).IsName(state));
            while (animator.CurrentState(0).IsName(state))
                yield return Wait.EndOfFrame;
        }
        onComplete();
    }
}
