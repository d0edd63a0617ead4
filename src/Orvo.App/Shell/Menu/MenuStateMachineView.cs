using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The view on the menu animator's object: it reports the states the animator enters, and turns the back key
/// into the trigger "Back", at most once in three seconds, withdrawn after a tenth of a second if no
/// transition took it so that a later screen can't.
/// </summary>
public sealed class MenuStateMachineView : View
{
    const float CoolDownSeconds = 3f;
    const float BackHoldSeconds = 0.1f;

    Animator? animator;
    float coolDownLeft;

    public MenuStateEnteredSignal MenuStateEnteredSignal { get; } = new();

    public void EnteredMenuState(BaseMenuState menuState) => MenuStateEnteredSignal.Dispatch(menuState);

    protected override void OnFrame()
    {
        coolDownLeft = Math.Max(0f, coolDownLeft - Runtime.Time.Delta);
        if (Runtime.Input.WasPressed(Key.Escape) && coolDownLeft <= 0f)
        {
            coolDownLeft = CoolDownSeconds;
            StartRoutine(FireBack());
        }
    }

    IEnumerator<Wait?> FireBack()
    {
        animator ??= Object.Require<Animator>();
        animator.SetTrigger(MenuStateTrigger.Back);
        yield return Wait.Seconds(BackHoldSeconds);
        animator.ResetTrigger(MenuStateTrigger.Back);
    }
}
