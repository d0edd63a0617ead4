/*
 * Drives a character's animator from two inputs: the distance from its eyes to the gaze target,
 * and the DayNight flag of a separate animator. Each frame OnFrame sets the eyelid state from the
 * distance, then turns a change of day or night into a behaviour, then blends the lids and applies
 * the playback speed. SetCharaterBehaviour is the one place where activeBehaviour changes; it
 * fires the matching trigger or starts the sleep and wake routines, and remembers what to resume.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Babies;

/// <summary>
/// What a Nibbetkin does: it sits, scoots or idles; it blinks and closes its eyes when something comes very
/// close; when the room turns to night it grows drowsy and lies down, and in the morning it wakes slowly
/// and goes back to what it was doing.
/// </summary>
public sealed partial class NibbetkinAnimationController : Component
{
    public enum CharacterBehaviour { none = 0, sitIdle = 1, sleeping = 2, crawlFwd = 3, crawlIdle = 4, wakeUp = 5 }

    public enum EyeTargetState { none = 0, close = 1, tooClose = 2, farAway = 3 }

    public enum EyeLidState { none = 0, open = 1, openFull = 2, closed = 3, closedHalf = 4, fallingAsleep = 5, wakingUp = 6 }

    public const string DayNight = "DayNight", Eyelids = "Eyelids", AnimSpeed = "AnimSpeed", Blink = "Blink", EyeLidPosition = "EyeLidPosition";

    Animator? nibbetAnimator;
    EyeTrackingConstrained? eyeTracking;
    /// <summary>
    /// Held as the enum member's name, which WakeUp parses back into a behaviour.
    /// </summary>
    string previousBehaviour = nameof(CharacterBehaviour.none);
    /// <summary>
    /// dayTime is the last phase acted on, not the current one; comparing it with the animator's
    /// flag makes each change count once.
    /// </summary>
    bool dayTime = true, blinkingIdle = true;
    float newEyelidPos = 0.1f;

    public Animator? dayNightAnimator { get; set; }

    public CharacterBehaviour startingBehaviour { get; set; }

    public CharacterBehaviour activeBehaviour { get; private set; }

    public EyeLidState activeEyelidState { get; private set; }

    public EyeTargetState activeEyeTargetState { get; private set; }

    public bool inPortHole { get; set; }

    public float fallAsleepDuration { get; set; } = 6f;

    public float wakeUpDuration { get; set; } = 3f;

    public float animSpeedSlow { get; set; } = 0.3f;

    public float animDefaultSpeed { get; set; } = 1f;

    /// <summary>
    /// Measured from the midpoint between the eyes; it keeps its last value while an eye or the
    /// target is missing.
    /// </summary>
    public float targetDistance { get; private set; }

    /// <summary>Below this the target is too close and the eyes shut; above <see cref="max"/> it is far away.</summary>
    public float min { get; set; } = 0.075f;

    public float max { get; set; } = 2f;

    public float eyelidSpeed { get; set; } = 2f;

    public string PreviousBehaviour => previousBehaviour;

    public bool BlinkingAllowed => blinkingIdle;

    /// <summary>Where the eyelids are heading: 0 wide open, 1 shut.</summary>
    public float EyelidTarget => newEyelidPos;

    protected override void OnCreated()
    {
        var random = Runtime.Random;
        // Gives each instance its own timing: the default 6 s becomes 4.5 to 6.5 s, and the 3 s
        // wake 2.5 to 3.5 s. This and the animator lookup must come before the starting behaviour
        // is set, because starting asleep launches routines that use them.
        fallAsleepDuration = Between(random, fallAsleepDuration - 1.5f, fallAsleepDuration + 0.5f);
        wakeUpDuration = Between(random, wakeUpDuration - 0.5f, wakeUpDuration + 0.5f);
        nibbetAnimator = Object.Get<Animator>();
        eyeTracking = Object.Get<EyeTrackingConstrained>();
        nibbetAnimator?.SetFloat("Offset", random.NextSingle());
        nibbetAnimator?.SetFloat(AnimSpeed, animDefaultSpeed);
        nibbetAnimator?.SetBool("InPortHole", inPortHole);
        StartRoutine(Blinking());
        // A start of none or wakeUp becomes sitIdle: none equals the initial activeBehaviour and
        // would be ignored, and wakeUp would have nothing to resume.
        SetCharaterBehaviour(startingBehaviour is CharacterBehaviour.sleeping or CharacterBehaviour.crawlFwd or CharacterBehaviour.crawlIdle
            ? startingBehaviour : CharacterBehaviour.sitIdle);
    }

    static float Between(Random random, float low, float high) => low + (random.NextSingle() * (high - low));

    protected override void OnFrame()
    {
        if (eyeTracking is { leftEye: { } left, rightEye: { } right, target: { } target })
        {
            var middle = left.Transform.Position + ((right.Transform.Position - left.Transform.Position) / 2f);
            targetDistance = Vector3.Distance(middle, target.Transform.Position);
            // With the default limits, 0.05 is tooClose and shuts the eyes, 1 is close and 2.5 is
            // farAway; the last two treat the lids alike.
            if (targetDistance < min)
            {
                activeEyeTargetState = EyeTargetState.tooClose;
                SetEyeLidState(EyeLidState.closed);
            }
            else
            {
                activeEyeTargetState = targetDistance <= max ? EyeTargetState.close : EyeTargetState.farAway;
                // Runs every frame, so it replaces fallingAsleep or wakingUp on the next one.
                // Their triggers have fired by then, and closed keeps the same lid target of 1.
                SetEyeLidState(activeBehaviour is CharacterBehaviour.sleeping or CharacterBehaviour.wakeUp ? EyeLidState.closed : EyeLidState.open);
            }
        }
        // Without a day and night animator it counts as day.
        var night = dayNightAnimator?.GetBool(DayNight) ?? false;
        if (night && dayTime)
        {
            SetCharaterBehaviour(CharacterBehaviour.sleeping);
            dayTime = false;
        }
        else if (!night && !dayTime && previousBehaviour != nameof(CharacterBehaviour.none))
        {
            // Reached only with a behaviour to return to; one that started asleep has none
            // recorded, so morning alone does not wake it.
            SetCharaterBehaviour(CharacterBehaviour.wakeUp);
            dayTime = true;
        }
        BlendEyelids();
        if (nibbetAnimator is not null)
            nibbetAnimator.Speed = nibbetAnimator.GetFloat(AnimSpeed);
    }

    public void SetCharaterBehaviour(CharacterBehaviour next)
    {
        // Asking for the current behaviour again does nothing, so triggers are not repeated and
        // sleep routines are not doubled.
        if (next == activeBehaviour)
            return;
        // Sleep and waking are never recorded as something to resume: sitIdle, sleeping, wakeUp
        // leaves "sitIdle" stored, even if night returns midway through waking.
        if (activeBehaviour is not (CharacterBehaviour.sleeping or CharacterBehaviour.wakeUp))
            previousBehaviour = activeBehaviour.ToString();
        activeBehaviour = next;
        switch (next)
        {
            case CharacterBehaviour.sitIdle:
                nibbetAnimator?.SetTrigger("SitIdle");
                break;
            case CharacterBehaviour.crawlFwd:
                nibbetAnimator?.SetTrigger("CrawlFwd");
                break;
            case CharacterBehaviour.crawlIdle:
                nibbetAnimator?.SetTrigger("CrawlIdle");
                break;
            case CharacterBehaviour.sleeping:
                SetEyeLidState(EyeLidState.fallingAsleep);
                // The two run side by side: the animation slows while LieDown waits
                // fallAsleepDuration before it triggers the lying pose.
                StartRoutine(SlowDown());
                StartRoutine(LieDown());
                break;
            case CharacterBehaviour.wakeUp:
                SetEyeLidState(EyeLidState.wakingUp);
                StartRoutine(WakeUp());
                break;
        }
    }
}
