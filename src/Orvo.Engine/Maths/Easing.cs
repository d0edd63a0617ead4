/*
 * Turns a time factor into eased progress by formula, keeping no state. Both Apply overloads meet
 * in one switch, which clamps the factor, then works the curve out inline or through a helper.
 * Only the input is clamped: back and elastic curves leave 0..1 on the way, so a blend from a to b
 * can pass either end.
 */
namespace Orvo.Engine.Maths;

/// <summary>The easing functions: each maps a factor 0..1 (clamped) to progress, 0 at the start and 1 at the end.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;
    const float InOutOvershoot = Overshoot * 1.525f;
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float InOutElasticPeriod = 2f * MathF.PI / 4.5f;
    /// <summary>
    /// BounceSpan squared, so the first arc reaches 1 at t = 1 / BounceSpan; change the two
    /// together.
    /// </summary>
    const float BounceScale = 7.5625f;
    const float BounceSpan = 2.75f;

    public static float Apply(Ease ease, float t)
    {
        t = Interpolation.Clamp01(t);
        return ease switch
        {
            Ease.Linear => t,
            Ease.SmoothStep => t * t * (3f - (2f * t)),
            Ease.Step => t < 1f ? 0f : 1f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InBack => ((Overshoot + 1f) * t * t * t) - (Overshoot * t * t),
            Ease.OutBack => 1f + ((Overshoot + 1f) * MathF.Pow(t - 1f, 3f)) + (Overshoot * MathF.Pow(t - 1f, 2f)),
            Ease.InOutBack => InOutBack(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
            Ease.InElastic => t is 0f or 1f ? t : -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((t * 10f) - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t is 0f or 1f ? t : (MathF.Pow(2f, -10f * t) * MathF.Sin(((t * 10f) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            _ => t,
        };
    }

    /// <summary>From a to b by the eased factor t.</summary>
    public static float Apply(Ease ease, float a, float b, float t) => a + ((b - a) * Apply(ease, t));

    /// <summary>
    /// Both halves give 0.5 at t = 0.5, so they join without a jump.
    /// </summary>
    static float InOutBack(float t) => t < 0.5f
        ? MathF.Pow(2f * t, 2f) * ((((InOutOvershoot + 1f) * 2f) * t) - InOutOvershoot) / 2f
        : ((MathF.Pow((2f * t) - 2f, 2f) * (((InOutOvershoot + 1f) * ((t * 2f) - 2f)) + InOutOvershoot)) + 2f) / 2f;

    static float InOutElastic(float t)
    {
        // At the ends the power is still 2^-10, not 0, so the formulas would slightly miss 0 and
        // 1.
        if (t is 0f or 1f)
            return t;
        // At t = 0.5 the sine is -1, which brings both branches to 0.5.
        var wave = MathF.Sin(((20f * t) - 11.125f) * InOutElasticPeriod);
        return t < 0.5f
            ? -(MathF.Pow(2f, (20f * t) - 10f) * wave) / 2f
            : (MathF.Pow(2f, (-20f * t) + 10f) * wave / 2f) + 1f;
    }

    static float OutBounce(float t)
    {
        if (t < 1f / BounceSpan)
            return BounceScale * t * t;
        // Operands evaluate left to right, so the second t is already shifted and the product is a
        // square. This arc dips to 0.75 at t = 1.5 / 2.75 and returns to 1 at 2 / 2.75.
        if (t < 2f / BounceSpan)
            return (BounceScale * (t -= 1.5f / BounceSpan) * t) + 0.75f;
        if (t < 2.5f / BounceSpan)
            return (BounceScale * (t -= 2.25f / BounceSpan) * t) + 0.9375f;
        return (BounceScale * (t -= 2.625f / BounceSpan) * t) + 0.984375f;
    }
}
