/*
 * Counts taps on the soil up to timesTappedToFinish and swaps the ground picture as the hole
 * deepens. The ground and progress bar change at once, while a routine follows with the burst,
 * chisel sound, rock and shovel, and asks for the finish on the last tap.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>Digging: each tap on the soil is a spadeful, the ground sinks in phases, and ten taps reach what lies below.</summary>
public sealed class DiggingEvent(QarvFossikaGameStates state) : FossikaEvent(state), IFingerDown
{
    public const float FeedbackDelay = 0.15f, FinishDelay = 1f;
    public const int ChiselClips = 5, TapBurst = 10;
    const float ChiselVolume = 0.8f;

    int timesTapped;

    public int timesTappedToFinish { get; set; } = 10;

    public Animator? shovelAnimator { get; set; }

    public IReadOnlyList<SceneObject> groundPhaseImages { get; set; } = [];

    public int TimesTapped => timesTapped;

    public override void StartEvent()
    {
        ShowGround(0);
        timesTapped = 0;
        tutorial.Alpha = 1f;
    }

    public void OnFingerDown(FingerEvent e)
    {
        if (eventFinished || timesTapped >= timesTappedToFinish)
            return;
        FadeTutorial();
        var before = timesTapped++;
        // Tests the count before this tap: the third tap shows phase 1, the sixth phase 2, and
        // with the default of 10 the tenth clears the ground.
        if (before == 5)
            ShowGround(2);
        else if (before == 2)
            ShowGround(1);
        else if (timesTapped == timesTappedToFinish)
            ShowGround(-1);
        UpdateProgressBar((float)timesTapped / timesTappedToFinish);
        StartRoutine(Feedback(timesTapped));
    }

    /// <summary>
    /// Gets the count at its own tap, so overlapping routines each report their own progress and
    /// one alone finishes.
    /// </summary>
    IEnumerator<Wait?> Feedback(int count)
    {
        yield return Wait.Seconds(FeedbackDelay);
        SetParticleActive(TapBurst);
        // Next leaves out its upper bound, hence the + 1: clips run from fs_chisel01 to
        // fs_chisel05.
        controller.audioService.PlaySFX($"fs_chisel{Runtime.Random.Next(1, ChiselClips + 1):00}", 1f, ChiselVolume);
        UpdateEventRock((float)count / timesTappedToFinish);
        shovelAnimator?.SetTrigger("Dig");
        if (count >= timesTappedToFinish)
            WaitAndFinishEvent(FinishDelay);
    }

    /// <summary>
    /// Leaves one picture active at most; an index matching none, such as -1, hides them all.
    /// </summary>
    void ShowGround(int phase)
    {
        for (var i = 0; i < groundPhaseImages.Count; i++)
            groundPhaseImages[i].SetActive(i == phase);
    }
}
