/*
 * Counts taps up to timesTappedToFinish and turns each into a bunny's hop. A counted tap sets the
 * hop and the progress bar at once; a routine then follows with the burst, the sound and the rock,
 * and on the last tap asks for the finish. StartEvent clears the count for a new round.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>Bunnies: they sit on the site, and each tap makes the next one hop away until all are gone.</summary>
public sealed class BunnyGameEvent(QarvFossikaGameStates state) : FossikaEvent(state), IFingerDown
{
    public const float FeedbackDelay = 0.15f, FinishDelay = 1f;
    public const int TapBurst = 10;

    int timesTapped;

    public int timesTappedToFinish { get; set; } = 6;

    public IReadOnlyList<Animator> bunnyJumpAnims { get; set; } = [];

    public int TimesTapped => timesTapped;

    public override void StartEvent()
    {
        base.StartEvent();
        timesTapped = 0;
        tutorial.Alpha = 1f;
    }

    public override void CanvasGroupIsNotActive()
    {
        base.CanvasGroupIsNotActive();
        foreach (var bunny in bunnyJumpAnims)
            bunny.SetTrigger("Exit");
    }

    public void OnFingerDown(FingerEvent e)
    {
        // The count itself turns away extra taps while the finish is still on its way.
        if (eventFinished || timesTapped >= timesTappedToFinish)
            return;
        FadeTutorial();
        var n = ++timesTapped;
        var trigger = "Jump" + n;
        Runtime.Log.Info(nameof(BunnyGameEvent), nameof(OnFingerDown), $"playing anim: {trigger} toFinish: {timesTappedToFinish}");
        // The third tap sets Jump3 on bunnyJumpAnims[2]; with fewer bunnies than taps, later taps
        // still count.
        if (bunnyJumpAnims.Count >= n)
            bunnyJumpAnims[n - 1].SetTrigger(trigger);
        UpdateProgressBar((float)n / timesTappedToFinish);
        StartRoutine(Feedback(n));
    }

    /// <summary>
    /// Takes its own tap's number, since quick taps can raise timesTapped during the delay.
    /// </summary>
    IEnumerator<Wait?> Feedback(int n)
    {
        yield return Wait.Seconds(FeedbackDelay);
        SetParticleActive(TapBurst);
        controller.audioService.Play("ui_boing");
        UpdateEventRock((float)n / timesTappedToFinish);
        if (n >= timesTappedToFinish)
            WaitAndFinishEvent(FinishDelay);
    }
}
