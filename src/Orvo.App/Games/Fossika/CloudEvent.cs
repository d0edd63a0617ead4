/*
 * Adds up the time spent blowing and turns it into the clouds' progress off the site. Entering the
 * group registers it with the hardware and switches the microphone on; leaving it, or
 * deactivation, undoes both. Each OnBlowing call then moves the clouds and the rock, and asks for
 * the finish once the time is reached. A pause between breaths keeps the time gained, which
 * StartEvent clears.
 */
using Orvo.Hardware;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// Blowing: a breath into the microphone (on a desktop, holding B) blows the clouds off the site. It can be
/// skipped where blowing isn't possible.
/// </summary>
public sealed class CloudEvent(QarvFossikaGameStates state) : FossikaEvent(state), IMicrophoneReceiver
{
    public const float preventBlowTimeMax = 1.5f, FinishDelay = 2.7f;

    float secondsOfBlowing;
    float preventBlowTime;

    public float secondsOfBlowingToFinish { get; set; } = 1f;

    public IReadOnlyList<CloudBlowMove> blowClouds { get; set; } = [];

    public float SecondsOfBlowing => secondsOfBlowing;

    HardwareServices Hardware => Framework.RootBindings.Get<Services.CoreServices>(Runtime).Hardware;

    public override void CanvasGroupIsActive()
    {
        Hardware.RegisterMicrophoneReceiver(this);
        Hardware.SetMicrophoneActive(true);
        preventBlowTime = 0f;
        base.CanvasGroupIsActive();
    }

    public override void CanvasGroupIsNotActive()
    {
        base.CanvasGroupIsNotActive();
        StopListening();
    }

    /// <summary>
    /// Releases the microphone when the object is switched off without the group being left first.
    /// </summary>
    protected override void OnDeactivated() => StopListening();

    void StopListening()
    {
        Hardware.UnRegisterMicrophoneReceiver(this);
        Hardware.SetMicrophoneActive(false);
    }

    public override void StartEvent()
    {
        base.StartEvent();
        secondsOfBlowing = 0f;
        tutorial.Alpha = 1f;
    }

    protected override void OnFrame()
    {
        if (preventBlowTime >= 0f)
            preventBlowTime -= Runtime.Time.Delta;
    }

    public void OnBlowStart()
    {
        // Holds back only the sound: a new breath within 1.5 seconds of the last one heard still
        // moves the clouds through OnBlowing.
        if (preventBlowTime > 0f)
            return;
        controller.audioService.Play("sfx_clouds_clearing");
        preventBlowTime = preventBlowTimeMax;
    }

    public void OnBlowEnd() => SetParticleActive(false);

    public void OnBlowing()
    {
        if (eventFinished)
            return;
        FadeTutorial();
        SetParticleActive(true);
        // Adds a whole frame's time per call, so the sum is true seconds only when called once a
        // frame.
        secondsOfBlowing += Runtime.Time.Delta;
        // With 1 second to finish, 0.4 seconds blown gives 0.4; the last call may pass 1, which
        // the clouds clamp.
        var progress = secondsOfBlowing / secondsOfBlowingToFinish;
        foreach (var cloud in blowClouds)
            cloud.MoveCloudByProgress(progress);
        UpdateEventRock(progress);
        if (secondsOfBlowing >= secondsOfBlowingToFinish)
        {
            SetParticleActive(false);
            WaitAndFinishEvent(FinishDelay);
        }
    }

    /// <summary>The skip button: the game goes on now, and a finish already on its way adds nothing.</summary>
    public void SkipEvent() => FinishEvent();
}
