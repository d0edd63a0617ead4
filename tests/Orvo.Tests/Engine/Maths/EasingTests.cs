/*
 * Checks the easing shapes and the interpolation helpers they sit beside. One theory runs over the
 * whole enum, so a new ease is tested for its ends and clamping as soon as it is declared. The
 * others pin known values and the eases that leave the 0 to 1 range on purpose.
 */
using Orvo.Engine.Maths;

namespace Orvo.Tests.Engine.Maths;

public sealed class EasingTests
{
    public static TheoryData<Ease> Eases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_ease_starts_at_0_ends_at_1_and_clamps_its_factor(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f), 4);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 4);
        Assert.Equal(Easing.Apply(ease, 0f), Easing.Apply(ease, -3f));
        Assert.Equal(Easing.Apply(ease, 1f), Easing.Apply(ease, 5f));
        var mid = Easing.Apply(ease, 0.5f);
        // The middle is only loosely bounded because some eases overshoot.
        Assert.InRange(mid, -0.5f, 1.5f);
    }

    /// <summary>
    /// Smoothstep is 3t² - 2t³, so at 0.25 it gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.SmoothStep, 0.5f, 0.5f)]
    [InlineData(Ease.SmoothStep, 0.25f, 0.15625f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    public void Eases_take_their_shape(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void Back_and_elastic_overshoot_and_bounce_stays_within_the_ends()
    {
        var samples = Enumerable.Range(0, 101).Select(i => i / 100f).ToArray();
        Assert.Contains(samples, t => Easing.Apply(Ease.OutBack, t) > 1f);
        Assert.Contains(samples, t => Easing.Apply(Ease.InBack, t) < 0f);
        Assert.Contains(samples, t => Easing.Apply(Ease.OutElastic, t) > 1f);
        // The small excess over 1 allows for float rounding.
        Assert.All(samples, t => Assert.InRange(Easing.Apply(Ease.OutBounce, t), 0f, 1.0001f));
    }

    [Fact]
    public void Interpolation_factors_clamp_and_smoothstep_moves_between_its_ends()
    {
        Assert.Equal(10f, Interpolation.Lerp(0f, 10f, 3f));
        Assert.Equal(30f, Interpolation.LerpUnclamped(0f, 10f, 3f));
        Assert.Equal(0.25f, Interpolation.InverseLerp(10f, 20f, 12.5f));
        // Halfway, smoothstep equals the plain midpoint, here 0.1 plus half of 27.9.
        Assert.Equal(0.1f + (27.9f * 0.5f), Interpolation.SmoothStep(0.1f, 28f, 0.5f), 4);
        Assert.Equal(28f, Interpolation.SmoothStep(0.1f, 28f, 2f));
        // From 350 to 20 the short way is +30 degrees; half of it gives 365, which is not wrapped
        // back to 5.
        Assert.Equal(350f + 15f, Interpolation.LerpAngle(350f, 20f, 0.5f), 3);
    }
}
