/*
 * Runs particle emitters inside an engine fixture and checks how many particles live, how they
 * move and what they draw. Tests add an emitter to the fixture's scene, step whole frames, then
 * read its count, its particles or the draw list it fills. Most share the burst-only confetti
 * settings, whose particles live for at least a second, so counts soon after the start depend on
 * bursts and the cap alone. Random choices come from the fixture's seed.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// Three bursts of 30, at 0, 0.1 and 0.2 seconds, ask for 90 particles, more than the cap of
    /// 80, so the cap is reached. With a rate of 0 nothing else is emitted.
    /// </summary>
    static readonly ParticleSettings Confetti = new()
    {
        Rate = 0f,
        Looping = false,
        Duration = 2f,
        Bursts = [new Burst(0f, 30, Cycles: 3, Interval: 0.1f)],
        Lifetime = new FloatRange(1f, 1.5f),
        Speed = new FloatRange(200f, 400f),
        Gravity = new Vector3(0, -900, 0),
        Colours = [Colour.Hex("#FF5A5F"), Colour.Hex("#FFD23F"), Colour.Hex("#3BCEAC")],
        Pictures = [new Picture("kit/confetti", "strip"), new Picture("kit/confetti", "dot")],
        Shape = EmitterShape.Cone(30f, 50f),
        MaxParticles = 80,
    };

    /// <summary>
    /// The object is placed at x 500 before it joins the scene; the cone test measures its spread
    /// from there.
    /// </summary>
    static ParticleSystem Emitter(EngineFixture run, ParticleSettings settings)
    {
        var item = new SceneObject("Emitter");
        item.Transform.LocalPosition = new Vector3(500, 100, 0);
        return run.Scene.Add(item).Add(new ParticleSystem(settings));
    }

    [Fact]
    public void A_steady_rate_makes_its_count_each_second_and_particles_die_at_the_end_of_their_life()
    {
        using var run = new EngineFixture();
        var emitter = Emitter(run, new ParticleSettings { Rate = 30f, Lifetime = 10f, Duration = 1f, Looping = false });
        // One frame more than the one-second duration, so emission has ended. The ten-second life
        // keeps the particles alive for the count, and 29 is accepted because fractions of a
        // particle add up with rounding.
        run.Step(61);
        Assert.InRange(emitter.Count, 29, 30);
        Assert.False(emitter.IsPlaying);
        run.StepSeconds(10f);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Bursts_repeat_their_cycles_up_to_the_cap_and_emission_can_be_switched_off_and_on()
    {
        using var run = new EngineFixture();
        var emitter = Emitter(run, Confetti);
        run.Step();
        Assert.Equal(30, emitter.Count);
        run.StepSeconds(0.25f);
        Assert.Equal(80, emitter.Count);

        var steady = Emitter(run, new ParticleSettings { Rate = 60f, Lifetime = 5f });
        steady.EmissionEnabled = false;
        run.Step(30);
        Assert.Equal(0, steady.Count);
        steady.EmissionEnabled = true;
        steady.Emit(5);
        run.Step(30);
        // Five from the direct call plus about 30 from half a second at 60 per second. The half
        // second spent switched off must leave no backlog, or the count would be higher.
        Assert.InRange(steady.Count, 34, 35);
        steady.Stop(clear: true);
        Assert.Equal(0, steady.Count);
    }

    [Fact]
    public void The_same_seed_makes_the_same_particles_and_another_seed_others()
    {
        // A new fixture for each call restarts the random sequence, so the seed is the only
        // difference between runs.
        static Vector3[] Positions(int seed)
        {
            using var run = new EngineFixture(seed: seed);
            var emitter = Emitter(run, Confetti);
            run.Step(10);
            return [.. emitter.Particles.ToArray().Select(p => p.Position)];
        }
        Assert.Equal(Positions(7), Positions(7));
        Assert.NotEqual(Positions(7), Positions(8));
    }

    [Fact]
    public void Particles_fly_up_the_cone_then_fall_and_are_drawn_as_tinted_pictures()
    {
        using var run = new EngineFixture();
        var emitter = Emitter(run, Confetti);
        run.Step();
        // At up to 400 units a second a particle moves less than 7 in the first frame, so 60
        // leaves room around the cone's 50.
        Assert.All(emitter.Particles.ToArray(), p => Assert.True(p.Velocity.Y > 0f && MathF.Abs(p.Position.X - 500f) <= 60f));
        run.StepSeconds(0.8f);
        // Even the last burst, about 0.6 seconds old, has lost some 540 units a second, more than
        // the top starting speed of 400. None has reached its one-second minimum life, so there
        // are still particles to check.
        Assert.All(emitter.Particles.ToArray(), p => Assert.True(p.Velocity.Y < 0f, "gravity has turned it"));

        var list = new DrawList();
        emitter.Collect(list, Matrix3x2.Identity);
        Assert.Equal(emitter.Count, list.Count);
        Assert.All(list.Items.ToArray(), c => Assert.Equal(DrawKind.Picture, c.Kind));
        // Confetti sets no colour over life, so the drawn tint is still one of the starting
        // colours.
        Assert.All(list.Items.ToArray(), c => Assert.Contains(c.Colour, Confetti.Colours));
        Assert.Equal(emitter.Particles[0].Position.X, list[0].Transform.Translation.X, 3);
    }

    [Fact]
    public void A_deactivated_emitter_clears_and_plays_again_when_it_comes_back()
    {
        using var run = new EngineFixture();
        var emitter = Emitter(run, Confetti);
        run.Step(3);
        emitter.Object.SetActive(false);
        Assert.Equal(0, emitter.Count);
        emitter.Object.SetActive(true);
        // Coming back restarts the emitter's clock, so the burst at time 0 fires again.
        run.Step();
        Assert.Equal(30, emitter.Count);
    }

    [Fact]
    public void A_warm_emitter_allocates_nothing_per_frame_while_it_plays_and_draws()
    {
        using var run = new EngineFixture();
        // The copy loops and emits steadily, so births and deaths go on during the measured
        // frames. Both over-life settings are on to bring their evaluation into the measurement.
        var emitter = Emitter(run, Confetti with
        {
            Looping = true,
            Rate = 40f,
            Duration = 0.5f,
            SizeOverLife = AnimationCurve.Linear(0, 1, 1, 0),
            ColourOverLife = ColourRamp.FadeOut(),
        });
        var list = new DrawList();
        // Warm-up frames let buffers grow and code be compiled before the measurement begins.
        run.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            run.Runtime.Step(EngineFixture.FrameSeconds);
            // The same list is cleared and refilled, so its storage is reused.
            list.Clear();
            emitter.Collect(list, Matrix3x2.Identity);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An emitter with no particles would also allocate nothing, so this shows that the loop
        // did real work.
        Assert.True(emitter.Count > 0);
    }
}
