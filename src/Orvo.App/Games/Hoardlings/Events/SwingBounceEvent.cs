/*
 * Turns drags into bounces in two stages: OnDragMove marks a pull that is deep enough, and
 * OnDragEnd then starts BounceOnce. The flags dragTargetHit and isBouncing carry the state between
 * the handlers and the routine, which clears both when a bounce has settled. After the last bounce
 * isFinished blocks further pulls until OnEventEnter resets the count.
 */
using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Bounce on the swing: pull the seat down (more than 100 units) and let go; three bounces finish.</summary>
public sealed class SwingBounceEvent() : EventGroup(QarvHoardlingsStates.Event_SwingBounce), IDragStart, IDragMove, IDragEnd
{
    public const string Bounce = "SFX_WK_Bouncer_01", Done = "SFX_WK_GB_01";
    public const float dragYTarget = -100f;
    public const string bounceAnimTrigger = "SwingBounce";
    public const int bounceCountTarget = 3;
    const float UpSeconds = 1.2f, SettleSeconds = 0.5f;

    bool isFinished, dragTargetHit, isBouncing;
    int bounceCount;
    Vector2 dragStartPos;

    public int Bounces => bounceCount;

    protected override string Title => "hoardlings_title_bounce";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        StageAnimator.SetBool(StageGraph.SwingBounce, true);
        nibbetBase.swingBounce?.SetActive(true);
        (dragTargetHit, isFinished, bounceCount, isBouncing) = (false, false, 0, false);
    }

    public void OnDragStart(FingerEvent e)
    {
        CloseTutorial();
        if (!isBouncing && !isFinished)
            dragStartPos = e.PressPosition;
    }

    public void OnDragMove(FingerEvent e)
    {
        if (isBouncing || isFinished || dragTargetHit)
            return;
        // Dividing by the canvas scale makes the pull equally long on any screen: 240 pixels down
        // at scale 2 is -120 and passes, while 200 gives exactly -100 and doesn't.
        if ((e.Position - dragStartPos).Y / (controller.view.canvas.Get<Canvas>()?.Scale ?? 1f) < dragYTarget)
        {
            dragTargetHit = true;
            Nibbet?.SetTrigger(NibbetGraph.SwingBounce);
            StageAnimator.SetTrigger(StageGraph.SwingBouncePull);
        }
    }

    public void OnDragEnd(FingerEvent e)
    {
        // A pull that was deep enough counts even if the finger moved back up before letting go; a
        // shorter one starts nothing.
        if (dragTargetHit && !isBouncing && !isFinished)
            StartRoutine(BounceOnce());
    }

    IEnumerator<Wait?> BounceOnce()
    {
        Sound(Bounce);
        // Held for the 1.7 seconds of both waits, so drags meanwhile can't start an overlapping
        // bounce.
        isBouncing = true;
        StageAnimator.SetTrigger(StageGraph.SwingBounceRelease);
        Nibbet?.SetTrigger(NibbetGraph.SwingBounceNext);
        yield return Wait.Seconds(UpSeconds);
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        yield return Wait.Seconds(SettleSeconds);
        (isBouncing, dragTargetHit) = (false, false);
        bounceCount++;
        if (bounceCount != bounceCountTarget)
            yield break;
        Sound(Done);
        isFinished = true;
        FinishEvent();
    }
}
