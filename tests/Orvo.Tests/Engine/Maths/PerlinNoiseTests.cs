/*
 * Checks that the noise is repeatable, bounded and continuous, by sampling along a slanted line in
 * small steps.
 */
using Orvo.Engine.Maths;

namespace Orvo.Tests.Engine.Maths;

public sealed class PerlinNoiseTests
{
    [Fact]
    public void Noise_is_fixed_smooth_and_within_0_to_1_with_whole_points_at_a_half()
    {
        // Gradient noise is zero at whole coordinates, which lands on 0.5 once moved into the 0 to
        // 1 range.
        Assert.Equal(0.5f, PerlinNoise.Sample(3f, 7f));
        var samples = Enumerable.Range(0, 2000).Select(i => i * 0.037f).Select(s => PerlinNoise.Sample(s, s * 0.5f)).ToArray();
        Assert.All(samples, v => Assert.InRange(v, 0f, 1f));
        // Without this a constant 0.5 would pass the range and neighbour checks.
        Assert.True(samples.Max() - samples.Min() > 0.4f, "it wanders");
        for (var i = 1; i < samples.Length; i++)
            Assert.True(MathF.Abs(samples[i] - samples[i - 1]) < 0.1f, "neighbours stay close");
        Assert.Equal(PerlinNoise.Sample(1.3f, 2.7f), PerlinNoise.Sample(1.3f, 2.7f));
        Assert.InRange(PerlinNoise.Signed(12.34f), -1f, 1f);
    }
}
