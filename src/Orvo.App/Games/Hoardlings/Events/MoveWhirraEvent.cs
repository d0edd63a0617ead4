/*
 * Moves the bike by easing it toward a target that tracks the pointer. OnFrame first moves the
 * bike, then reads the finger, so the bike chases the target set on an earlier frame. Held time
 * adds up in totalTime across presses until Finish hands the bike over to the Return routine.
 * OnEventEnter has to run before each play, because it clears the timer and flags and picks the
 * object that Return moves.
 */
using Orvo.Engine.Particles;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Move the Whirrlet: the bike, with the Nibbetkin aboard, follows the finger across; five seconds of driving finish and it rolls home.</summary>
public sealed class MoveWhirraEvent() : EventGroup(QarvHoardlingsStates.Event_MoveWhirra)
{
    public const string Rev = "RevWhirra", Done = "SFX_WK_Quodge_01";
    const float Follow = 4f, DrivingRate = 30f, ReturnSeconds = 1f;

    float totalTime;
    bool hasFinished, playedSFX;
    SceneObject? activeOrvlet;

    public SceneObject? BikeTarget { get; set; }

    public SceneObject? BikeObject { get; set; }

    public SceneObject? space { get; set; }

    public ParticleSystem[] bikeParticles { get; set; } = [];

    public float timeToFinish { get; set; } = 5f;

    protected override string Title => "hoardlings_title_move";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        totalTime = 0f;
        StageAnimator.SetBool(StageGraph.WhirraBikeSide, true);
        activeOrvlet = BikeObject;
        (hasFinished, playedSFX) = (false, false);
        BikeTarget?.Rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (BikeTarget is null || BikeObject is null || space is null)
            return;
        // The share of the gap closed this frame: 0.1 s gives 0.4. The clamp stops a frame longer
        // than 0.25 s from throwing the bike past its target.
        var t = Math.Clamp(Follow * Runtime.Time.Delta, 0f, 1f);
        // Height comes from Home, so moving the finger up or down leaves the bike on its line.
        var target = Home + new Vector2(BikeTarget.Rect.AnchoredPosition.X, 0f);
        if (!hasFinished)
            BikeObject.Rect.AnchoredPosition = Vector2.Lerp(BikeObject.Rect.AnchoredPosition, target, t);
        if (hasFinished)
            return;
        if (Pressed)
        {
            if (!playedSFX)
                Sound(Rev);
            playedSFX = true;
            CloseTutorial();
        }
        if (Held)
        {
            Emit(DrivingRate);
            BikeTarget.Rect.AnchoredPosition = PointerIn(space);
            totalTime += Runtime.Time.Delta;
            if (totalTime >= timeToFinish)
                Finish();
        }
        else if (Released)
            Emit(0f);
    }

    /// <summary>Where the stage stands when nothing moves it.</summary>
    public Vector2 Home { get; set; }

    void Finish()
    {
        StageAnimator.SetBool(StageGraph.WhirraBikeSide, false);
        Sound(Done);
        hasFinished = true;
        BikeTarget!.Rect.AnchoredPosition = Vector2.Zero;
        StartRoutine(Return());
        Emit(0f);
        FinishEvent();
    }

    IEnumerator<Wait?> Return()
    {
        for (var t = 0f; t < ReturnSeconds; t += Runtime.Time.Delta)
        {
            // Smoothstep of t, which can serve as the fraction directly because ReturnSeconds is
            // 1: 0.25 gives about 0.16, 0.5 gives 0.5. The blend starts from the current position
            // each frame, so the steps compound and the bike nears Home early.
            var s = t * t * (3f - (2f * t));
            activeOrvlet?.Rect.AnchoredPosition = Vector2.Lerp(activeOrvlet.Rect.AnchoredPosition, Home, s);
            yield return Wait.Frame;
        }
        // The loop ends before s is applied at 1, so the last bit of the gap is closed here.
        activeOrvlet?.Rect.AnchoredPosition = Home;
    }

    void Emit(float rate)
    {
        foreach (var particles in bikeParticles)
            particles.Rate = rate;
    }
}
