/*
 * Turns the finger's direction around a dial into a throttle from 0 to 1 and times how long it
 * stays at one half or above. Each frame OnFrame updates the throttle, then the timer, then the
 * needle and the shaking, so all of them use the same frame's value. Finish zeroes the throttle
 * and sets eventFinished, which stops the timer and the shaking while the needle goes on easing to
 * its rest.
 */
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Rev the Whirrlet: the finger on the dial sets the throttle (left 0, up one half, right 1); ten seconds at
/// half throttle or more, finger down or not, finish. The needle and the shaking bike follow the throttle.
/// </summary>
public sealed class RevWhirraEvent() : EventGroup(QarvHoardlingsStates.Event_RevWhirra)
{
    public const string Rev = "RevWhirra", Done = "SFX_WK_Quodge_03";
    const float DegreesPerRadian = 180f / MathF.PI;

    float currentNeedleRotation, currentTimeRev;
    bool eventFinished, playedSFX;

    public SceneObject? tachometerNeedle { get; set; }

    public SceneObject? revCenter { get; set; }

    public SceneObject? bikeTransform { get; set; }

    public ParticleSystem[] bikeParticles { get; set; } = [];

    public float timeNeededToRev { get; set; } = 10f;

    public float bikeVibrationIntensity { get; set; } = 6f;

    public float particlesMaxEmission { get; set; } = 20f;

    public float maxNeedleRotation { get; set; } = -110f;

    public float minNeedleRotation { get; set; } = 110f;

    public float needleLerpSpeed { get; set; } = 5f;

    /// <summary>How much the needle trembles at a throttle.</summary>
    public Func<float, float> needleDistortionFactorCurve { get; set; } = t => 6f * t;

    public float currentThrottleValue { get; private set; }

    public float RevSeconds => currentTimeRev;

    protected override string Title => "hoardlings_title_rev";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        StageAnimator.SetBool(StageGraph.WhirraBike, true);
        (eventFinished, playedSFX, currentTimeRev, currentThrottleValue) = (false, false, 0f, 0f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pressed)
        {
            if (!playedSFX)
                Sound(Rev);
            playedSFX = true;
            CloseTutorial();
        }
        // Without a held finger the throttle keeps its last value, which is why the timer below
        // can go on running after a release.
        if (Held && !eventFinished && revCenter is not null)
            currentThrottleValue = Throttle(PointerIn(revCenter));
        if (currentThrottleValue >= 0.5f && !eventFinished)
        {
            currentTimeRev += Runtime.Time.Delta;
            if (currentTimeRev >= timeNeededToRev)
                Finish();
        }
        Needle();
        // Skipped from the very frame that finishes; otherwise Shake would overwrite the position
        // and particle rates Finish has just set.
        if (!eventFinished)
            Shake();
    }

    /// <summary>The throttle of a point seen from the dial's centre: 0 far left, one half straight up, 1 far right.</summary>
    public float Throttle(Vector2 p)
    {
        // X before Y measures the angle from straight up, positive to the right. Despite their
        // names, maxNeedleRotation is the lower bound here and must not exceed minNeedleRotation,
        // or Clamp throws.
        var angle = Math.Clamp(MathF.Atan2(p.X, p.Y) * DegreesPerRadian, maxNeedleRotation, minNeedleRotation);
        // Maps -110..110 to 0..1, assuming the two limits mirror each other. Straight up gives 110
        // / 220 = 0.5, and level right gives 200 / 220, about 0.91; full throttle needs 110
        // degrees.
        return (angle + minNeedleRotation) / (2 * minNeedleRotation);
    }

    void Finish()
    {
        Sound(Done);
        currentThrottleValue = 0f;
        eventFinished = true;
        if (bikeTransform is not null)
            bikeTransform.Rect.AnchoredPosition = Vector2.Zero;
        foreach (var particles in bikeParticles)
            particles.Rate = 0f;
        StageAnimator.SetBool(StageGraph.WhirraBike, false);
        FinishEvent();
    }

    void Needle()
    {
        var distortion = needleDistortionFactorCurve(currentThrottleValue);
        // The needle turns opposite to the finger's angle: throttle 0 aims at 110, one half at 0
        // and 1 at -110. The random part spans plus or minus the distortion, up to 6 degrees at
        // full throttle with the default curve.
        var target = minNeedleRotation + ((maxNeedleRotation - minNeedleRotation) * currentThrottleValue)
            + ((Runtime.Random.NextSingle() * 2f - 1f) * distortion);
        currentNeedleRotation += (target - currentNeedleRotation) * Math.Clamp(needleLerpSpeed * Runtime.Time.Delta, 0f, 1f);
        tachometerNeedle?.Transform.LocalEuler = new Vector3(0f, 0f, currentNeedleRotation);
    }

    void Shake()
    {
        var angle = Runtime.Random.NextSingle() * MathF.Tau;
        // A random direction at a fixed radius: throttle 0.5 with intensity 6 puts the bike 3
        // units from its zero position.
        if (bikeTransform is not null)
            bikeTransform.Rect.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * currentThrottleValue * bikeVibrationIntensity;
        foreach (var particles in bikeParticles)
            particles.Rate = currentThrottleValue * particlesMaxEmission;
    }
}
