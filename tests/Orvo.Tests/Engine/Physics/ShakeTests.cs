/*
 * Checks the noise by itself and then the shake of a scene object. The first test walks
 * SmoothNoise.At along a slanted line and keeps the extremes and the largest jump. The second
 * steps a Shake through an EngineFixture, measures how far the camera strays from its starting
 * place, and stops the shake.
 */
using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Physics;

public sealed class ShakeTests
{
    [Fact]
    public void Noise_stays_between_0_and_1_uses_the_range_and_moves_smoothly()
    {
        // Each extreme starts at the opposite end of the range, so the samples must pull them
        // apart.
        float lowest = 1f, highest = 0f, biggestStep = 0f;
        var last = SmoothNoise.At(0f, 0f);
        for (var i = 1; i < 20000; i++)
        {
            // The first coordinate moves 0.01 a sample and the second 0.007, so neighbouring
            // samples lie close together and the 0.05 limit on a jump tests smoothness.
            var at = i * 0.01f;
            var value = SmoothNoise.At(at, at * 0.7f);
            (lowest, highest) = (MathF.Min(lowest, value), MathF.Max(highest, value));
            biggestStep = MathF.Max(biggestStep, MathF.Abs(value - last));
            last = value;
        }
        Assert.InRange(lowest, 0f, 0.2f);
        Assert.InRange(highest, 0.8f, 1f);
        Assert.True(biggestStep < 0.05f, $"The noise jumped by {biggestStep}.");
        Assert.Equal(SmoothNoise.At(3.3f, -7.1f), SmoothNoise.At(3.3f, -7.1f));
    }

    [Fact]
    public void A_shake_strays_within_its_intensity_and_stopping_puts_the_object_back()
    {
        using var run = new EngineFixture();
        var camera = run.Scene.Add(new SceneObject("Camera"));
        camera.Transform.LocalPosition = new Vector3(5f, 2f, -16f);
        var shake = camera.Add(new Shake { Intensity = 0.5f, Frequency = 3f });

        shake.StartShake();
        var farthest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Step();
            var offset = camera.Transform.LocalPosition - new Vector3(5f, 2f, -16f);
            Assert.Equal(0f, offset.Z);
            // Intensity bounds each axis separately: at 0.5 the offset may be about 0.71 long on
            // the diagonal.
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)), 0f, 0.5f);
            farthest = MathF.Max(farthest, offset.Length());
        }
        Assert.True(farthest > 0.1f, "The camera hardly moved.");

        shake.StopShake();
        // No step runs in between, so StopShake itself must restore the position, and exactly.
        Assert.Equal(new Vector3(5f, 2f, -16f), camera.Transform.LocalPosition);
    }
}
