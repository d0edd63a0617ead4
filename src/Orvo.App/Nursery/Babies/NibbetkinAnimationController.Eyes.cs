/*
 * Moves the eyelids and carries the slow passages into and out of sleep. SetEyeLidState chooses
 * where the lids head and whether idle blinks may play; BlendEyelids, run from OnFrame, eases the
 * animator's Eyelids value there, which ChickEyelids reads. The routines run beside the frame
 * loop: Blinking from creation on, SlowDown and LieDown when sleep begins, WakeUp in the morning.
 * SlowDown and SpeedUp change only the AnimSpeed parameter, which OnFrame copies to the playback
 * speed.
 */
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;

namespace Orvo.App.Nursery.Babies;

public sealed partial class NibbetkinAnimationController
{
    const float LeastBlinkWait = 2f, MostBlinkWait = 4f;

    /// <summary>
    /// A state settles three things: whether idle blinks may play, a trigger to fire, and the lid
    /// target. So closedHalf stops blinks and heads for 0.3, while none keeps the blinking and
    /// target already set.
    /// </summary>
    public void SetEyeLidState(EyeLidState state)
    {
        activeEyelidState = state;
        var (blinking, trigger, target) = state switch
        {
            EyeLidState.open => (true, null, 0.1f),
            EyeLidState.openFull => (true, null, 0f),
            EyeLidState.closed => (false, null, 1f),
            EyeLidState.closedHalf => (false, null, 0.3f),
            EyeLidState.fallingAsleep => (false, "SleepyBlink", 1f),
            EyeLidState.wakingUp => (false, "WakeUpBlink", 1f),
            _ => (blinkingIdle, (string?)null, newEyelidPos),
        };
        blinkingIdle = blinking;
        // A Blink trigger still pending could otherwise play after the lids were told to shut.
        if (!blinking)
            nibbetAnimator?.ResetTrigger(Blink);
        if (trigger is not null)
            nibbetAnimator?.SetTrigger(trigger);
        newEyelidPos = target;
    }

    void BlendEyelids()
    {
        if (nibbetAnimator is null)
            return;
        var lids = nibbetAnimator.GetFloat(Eyelids);
        // Covers a share of the remaining gap each frame: at speed 2 and a 0.02 s frame, 0.1
        // heading for 1 becomes 0.136.
        if (lids != newEyelidPos)
            nibbetAnimator.SetFloat(Eyelids, Interpolation.Lerp(lids, newEyelidPos, eyelidSpeed * Runtime.Time.Delta));
    }

    IEnumerator<Wait?> Blinking()
    {
        while (true)
        {
            nibbetAnimator?.SetFloat("RandomRange", Runtime.Random.NextSingle());
            // Asks for a blink only while layer 1 is in EyeLidPosition, so none queues behind
            // another lid motion.
            if (blinkingIdle && nibbetAnimator?.CurrentState(1).IsName(EyeLidPosition) == true)
                nibbetAnimator.SetTrigger(Blink);
            else if (!blinkingIdle)
                nibbetAnimator?.ResetTrigger(Blink);
            yield return Wait.Seconds(LeastBlinkWait + (Runtime.Random.NextSingle() * (MostBlinkWait - LeastBlinkWait)));
        }
    }

    IEnumerator<Wait?> SlowDown()
    {
        for (var t = 0f; t <= fallAsleepDuration; t += Runtime.Time.Delta)
        {
            // Starts from the speed already reached, not the one at t = 0, so it closes in faster
            // than a single smooth step.
            var speed = Interpolation.SmoothStep(Speed, animSpeedSlow, t / fallAsleepDuration);
            nibbetAnimator?.SetFloat(AnimSpeed, speed);
            if (speed == animSpeedSlow)
            {
                yield return Wait.Seconds(fallAsleepDuration / 2f);
                StartRoutine(SpeedUp());
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait?> LieDown()
    {
        yield return Wait.Seconds(fallAsleepDuration);
        nibbetAnimator?.SetTrigger("LayDownIdle");
    }

    IEnumerator<Wait?> SpeedUp()
    {
        for (var t = 0f; t <= wakeUpDuration; t += Runtime.Time.Delta)
        {
            nibbetAnimator?.SetFloat(AnimSpeed, Interpolation.SmoothStep(Speed, animDefaultSpeed, t / wakeUpDuration));
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Wakes slowly, then does again what it did before sleeping; if night came back meanwhile, it sleeps on.</summary>
    IEnumerator<Wait?> WakeUp()
    {
        yield return Wait.Seconds(wakeUpDuration);
        if (activeBehaviour != CharacterBehaviour.wakeUp)
            yield break;
        nibbetAnimator?.SetFloat(AnimSpeed, animSpeedSlow);
        StartRoutine(SpeedUp());
        if (Enum.TryParse<CharacterBehaviour>(previousBehaviour, out var resumed))
            SetCharaterBehaviour(resumed);
    }

    float Speed => nibbetAnimator?.GetFloat(AnimSpeed) ?? animDefaultSpeed;
}
