/*
 * Runs the arrival of the round's Nibbetkin as one timed routine. DropAOrvlet sets a flag, plays
 * the sound and starts Drop, which shows the stage, waits, then calls FinishedDrop to clear the
 * flag and trigger Next.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>The belt brings the round's Nibbetkin: the stage is shown (which picks it), rides in, and the game goes on.</summary>
public sealed class DropOrvlet : Component
{
    public const string Dumping = "queasies_container_dumping";
    const float Linger = 1.5f;

    bool dropedOrvlet;

    public Animator? gameStateAnimator { get; set; }

    public Animator? baseOrvletAnimator { get; set; }

    public SceneObject? baseOrvlet { get; set; }

    public QarvHoardlingsGameView view { get; set; } = null!;

    public void DropAOrvlet()
    {
        // A call during a running drop is ignored, so it cannot start a second routine and a
        // second Next.
        if (dropedOrvlet)
            return;
        dropedOrvlet = true;
        view.controller.AudioServices?.PlaySFX(Dumping, 1f, 1f);
        StartRoutine(Drop());
    }

    IEnumerator<Wait?> Drop()
    {
        baseOrvlet?.SetActive(true);
        // A 2 second state gives 3.5 seconds in all; without an animator only Linger is waited.
        if (baseOrvletAnimator is not null)
            yield return Wait.Seconds(baseOrvletAnimator.CurrentState().Length);
        yield return Wait.Seconds(Linger);
        FinishedDrop();
    }

    public void FinishedDrop()
    {
        dropedOrvlet = false;
        (gameStateAnimator ?? view.animator).SetTrigger(GameTriggers.Next);
    }
}
