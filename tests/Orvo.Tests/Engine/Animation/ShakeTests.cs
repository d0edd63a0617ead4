/*
 * Runs a Shake on a scene object for 120 frames and measures how far it strays from where it
 * stood, then stops it and expects the exact starting position back.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Animation;

public sealed class ShakeTests
{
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
            // Intensity bounds X and Y separately, so the length of the offset may exceed 0.5:
            // both axes at 0.5 would give about 0.71. Z must not move at all.
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)), 0f, 0.5f);
            farthest = MathF.Max(farthest, offset.Length());
        }
        Assert.True(farthest > 0.1f, "The camera hardly moved.");

        shake.StopShake();
        Assert.Equal(new Vector3(5f, 2f, -16f), camera.Transform.LocalPosition);
    }
}
