/*
 * Turns finger travel into progress: each drag step adds to one running distance, and its share of
 * the target drives both the rock and the progress bar. StartEvent must run before a sweep so that
 * no distance or held finger carries over, and OnFrame derives the brush and particles afresh from
 * the held flag.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>Sweeping: rubbing over the leaf pile brushes it away, the brush sweeping while the finger moves.</summary>
public sealed class LeafEvent(QarvFossikaGameStates state) : FossikaEvent(state), IFingerDown, IFingerUp, IDragMove
{
    public const float FinishDelay = 1.8f;

    float distanceWiped;
    bool held;

    /// <summary>How far the finger must travel, in screen pixels.</summary>
    public float distanceWipedToFinish { get; set; } = 2f;

    public Animator? brushAnimator { get; set; }

    public float DistanceWiped => distanceWiped;

    public override void StartEvent()
    {
        distanceWiped = 0f;
        held = false;
        tutorial.Alpha = 1f;
    }

    public void OnFingerDown(FingerEvent e)
    {
        held = true;
        if (eventFinished)
            return;
        controller.audioService.Play("sfx_leaves_rustling");
        FadeTutorial();
    }

    public void OnFingerUp(FingerEvent e) => held = false;

    public void OnDragMove(FingerEvent e)
    {
        if (eventFinished)
            return;
        // Adds the length of each step, not the net displacement, so rubbing back and forth counts
        // in full. With a target of 2, steps of 1.5 and 1 give shares of 0.75 and 1.25, so the
        // share passed on can exceed 1.
        distanceWiped += e.Delta.Length();
        UpdateEventRock(distanceWiped / distanceWipedToFinish);
        if (distanceWiped >= distanceWipedToFinish)
        {
            eventRock.DoEventEndAnims();
            WaitAndFinishEvent(FinishDelay);
        }
    }

    protected override void OnFrame()
    {
        UpdateProgressBar(distanceWiped / distanceWipedToFinish);
        var sweeping = held && !eventFinished;
        SetParticleActive(sweeping);
        brushAnimator?.SetBool("Enabled", sweeping);
    }
}
