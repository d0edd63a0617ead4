/*
 * Adds up the time spent blowing until it reaches targetSeconds, then finishes the care event.
 * Entry switches the microphone object on and subscribes to its analyser, whose two callbacks
 * drive the particles, the Nibbetkin's reaction and the stages. Finishing, by blowing or by
 * skipping, unsubscribes at once, while the microphone object stays on until the panel is left.
 * OnFrame only runs down the guard and the base's hint timer.
 */
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Hardware;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Blow the feathers away: after a three-second guard, five seconds of blowing (in three stages, over any
/// number of breaths) finish. The microphone listens only while the panel is entered, and a skip goes on.
/// </summary>
public sealed class BlowLeavesEvent() : EventGroup(QarvHoardlingsStates.Event_BlowLeaves)
{
    const float Guard = 3f;

    /// <summary>
    /// Seconds blown in this entry; pauses between breaths neither add to them nor reset them.
    /// </summary>
    float currentSeconds, cooldown;
    int currentStage;
    bool isFinished;

    /// <summary>The object that carries the analyser; it is on exactly while the panel listens.</summary>
    public SceneObject? microphone { get; set; }

    public MicrophoneBlow? microphoneBlow => microphone?.Get<MicrophoneBlow>();

    public ParticleSystem? blowParticleSystem { get; set; }

    public ParticleSystem? leafStageParticleSystem { get; set; }

    public float targetSeconds { get; set; } = 5f;

    public int stages { get; set; } = 3;

    public float BlownSeconds => currentSeconds;

    public int Stage => currentStage;

    protected override string Title => "hoardlings_title_blow";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        (currentSeconds, isFinished, cooldown, currentStage) = (0f, false, Guard, 0);
        microphone?.SetActive(true);
        if (microphoneBlow is { } analyser)
        {
            analyser.Init();
            // Removing before adding keeps one subscription each if the panel is entered again
            // without having been left; a doubled handler would count blowing twice as fast.
            analyser.OnBlowingSubscriber -= OnBlowing;
            analyser.OnNotBlowingSubscriber -= OnNotBlowing;
            analyser.OnBlowingSubscriber += OnBlowing;
            analyser.OnNotBlowingSubscriber += OnNotBlowing;
        }
        StageAnimator.SetTrigger(StageGraph.Leaves);
    }

    /// <summary>Leaving the panel stops the microphone at once.</summary>
    public override void CanvasGroupIsNotActive()
    {
        base.CanvasGroupIsNotActive();
        StopListening();
        microphone?.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        cooldown -= Runtime.Time.Delta;
    }

    public void OnBlowing()
    {
        // Blowing during the guard is dropped whole: it adds no time and leaves the hint open.
        if (isFinished || cooldown >= 0f)
            return;
        CloseTutorial();
        if (blowParticleSystem is { IsPlaying: false } stream)
            stream.Play();
        Nibbet?.SetBool(NibbetGraph.IsReacting, true);
        currentSeconds += Runtime.Time.Delta;
        // With 5 seconds and 3 stages, 2 seconds give 2 / 5 × 3 = 1.2, so stage 1; the steps fall
        // near 1.67, 3.33 and 5 seconds.
        var stage = (int)MathF.Floor(currentSeconds / targetSeconds * stages);
        if (stage != currentStage)
        {
            currentStage = stage;
            StageAnimator.SetTrigger(StageGraph.Leaves);
            leafStageParticleSystem?.Play();
        }
        // Checked after the stage step, so the last stage still plays its leaves before the
        // finish.
        if (currentSeconds >= targetSeconds)
            FinishBlow();
    }

    public void OnNotBlowing()
    {
        if (isFinished)
            return;
        if (blowParticleSystem is { IsPlaying: true } stream)
            stream.Stop();
        Nibbet?.SetBool(NibbetGraph.IsReacting, false);
    }

    /// <summary>
    /// Works during the guard too, as it does not pass through OnBlowing.
    /// </summary>
    public void SkipButtonPressed()
    {
        StageAnimator.SetTrigger(StageGraph.CancelLeaves);
        FinishBlow();
    }

    /// <summary>
    /// Both the full time and a skip end here; the flag lets only the first through.
    /// </summary>
    void FinishBlow()
    {
        if (isFinished)
            return;
        isFinished = true;
        StopListening();
        blowParticleSystem?.Stop();
        Nibbet?.SetBool(NibbetGraph.IsReacting, false);
        FinishEvent();
    }

    /// <summary>
    /// Harmless when repeated, as removing a handler that is not subscribed does nothing; finishing
    /// and then leaving the panel both call it.
    /// </summary>
    void StopListening()
    {
        if (microphoneBlow is not { } analyser)
            return;
        analyser.OnBlowingSubscriber -= OnBlowing;
        analyser.OnNotBlowingSubscriber -= OnNotBlowing;
    }
}
