/*
 * Checks curve evaluation between keys, past the last key and with given slopes. Each test builds
 * its own curve and compares samples, most of them with a small tolerance. No state is shared
 * between tests.
 */
using Orvo.Engine.Maths;

namespace Orvo.Tests.Engine.Maths;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void A_linear_curve_runs_straight_and_clamps_outside_its_keys(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);

    [Fact]
    public void An_ease_in_out_curve_leaves_and_arrives_at_rest()
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 2f, 1f);
        Assert.Equal(0.5f, curve.Evaluate(1f), 4);
        // A straight line would give 0.05 here and 0.95 at 1.9, so lying beyond both shows the
        // flat ends.
        Assert.True(curve.Evaluate(0.1f) < 0.05f);
        Assert.True(curve.Evaluate(1.9f) > 0.95f);
    }

    [Theory]
    [InlineData(CurveWrap.Loop, 2.25f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 2.25f, 2.5f)]
    [InlineData(CurveWrap.Clamp, 2.25f, 10f)]
    public void Times_past_the_end_wrap_as_the_curve_says(CurveWrap wrap, float time, float expected)
    {
        var line = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        // The second curve reuses the line's keys at 0 and 1. Looping takes 2.25 to 0.25, giving
        // 2.5; ping-pong takes 1.25 back to 0.75, giving 7.5.
        var curve = new AnimationCurve([.. line.Keys]) { After = wrap };
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_points_and_keys_give_their_slopes()
    {
        var curve = AnimationCurve.Smooth(new(0, 0), new(1, 2), new(2, 0));
        Assert.Equal(2f, curve.Evaluate(1f), 4);
        Assert.True(curve.Evaluate(0.5f) > 1f);

        // Both values are 0, so the height in between comes from the tangents alone.
        var sloped = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 0, -4, 0));
        Assert.True(sloped.Evaluate(0.1f) > 0.25f, "a steep out-tangent rises fast");
        Assert.Equal(0f, sloped.Evaluate(1f));
    }
}
