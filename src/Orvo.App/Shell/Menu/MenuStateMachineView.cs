using Orvo.App.Kit.Controls;
using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The view on the menu animator's object: it reports the states the animator enters, and turns the back key
/// into the trigger "Back", at most once in three seconds, withdrawn after a tenth of a second if no
/// transition took it so that a later screen can't. The key does nothing while the screens move: the screen
/// coming in is not the one the key was pressed on. Once the screens a Back set moving have come to rest, the
/// wait is over: the screen now shown is a new one, and its own Back must work at once. Where the screen
/// shows a back arrow a child could tap, the key presses that instead, so it steps back as the arrow does.
/// </summary>
public sealed class MenuStateMachineView : View
{
    const float CoolDownSeconds = 3f;
    const float BackHoldSeconds = 0.1f;

    /// <summary>Between two presses of a screen's own back arrow by the key: long enough for one tap's worth.</summary>
    const float ArrowCoolDownSeconds = 0.5f;

    Animator? animator;
    float coolDownLeft;
    bool movedSinceBack;

    public MenuStateEnteredSignal MenuStateEnteredSignal { get; } = new();

    /// <summary>Whether a menu operation is moving the screens, or one waits to.</summary>
    public Func<bool>? ScreensMoving { get; set; }

    public void EnteredMenuState(BaseMenuState menuState) => MenuStateEnteredSignal.Dispatch(menuState);

    protected override void OnFrame()
    {
        coolDownLeft = Math.Max(0f, coolDownLeft - Runtime.Time.Delta);
        var moving = ScreensMoving?.Invoke() == true;
        if (coolDownLeft > 0f && moving)
            movedSinceBack = true;
        else if (coolDownLeft > 0f && movedSinceBack)
            coolDownLeft = 0f;
        if (Runtime.Input.WasPressed(Key.Escape) && coolDownLeft <= 0f && !moving)
        {
            if (BackKey.Reachable(Runtime) is { } arrow)
            {
                (coolDownLeft, movedSinceBack) = (ArrowCoolDownSeconds, false);
                arrow.Press();
                return;
            }
            (coolDownLeft, movedSinceBack) = (CoolDownSeconds, false);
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
