/*
 * Checks the timed effects of the widgets: alpha fades, delayed activation and holders that remove
 * themselves when their sound or particles are over. On puts a component into the scene and lets
 * it start; the tests then step the clock to just before and just after a deadline. The effects
 * work through helper components or objects, so the tests also check that these are gone
 * afterwards.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine;
using Orvo.Engine.Audio;
using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class FadingTests
{
    /// <summary>
    /// Gives the component a new object of its own and one frame to start, then returns the same
    /// instance.
    /// </summary>
    static T On<T>(EngineFixture run, T component) where T : Component
    {
        run.Scene.Add(new SceneObject("Thing", ui: true)).Add(component);
        run.Step();
        return component;
    }

    [Fact]
    public void A_fade_reaches_its_target_exactly_then_calls_back_once_and_removes_itself()
    {
        using var run = new EngineFixture();
        var group = On(run, new CanvasGroup());
        var calls = 0;
        // The arguments are the target alpha, the duration, the delay and the callback.
        group.FadeAlphaTo(0f, 0.3f, 0f, () => calls++);
        // Nine frames are about 0.15 of the 0.3 seconds, so the alpha is near one half. The twelve
        // below go past the end, where a second callback would show up in the count.
        run.Step(9);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.Equal(0, calls);
        run.Step(12);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(1, calls);
        Assert.Null(group.Object.Get<FadeBehaviour>());
    }

    [Fact]
    public void A_delayed_fade_starts_from_the_alpha_it_was_asked_at_and_an_instant_one_lands_before_the_next_frame()
    {
        using var run = new EngineFixture();
        var group = On(run, new CanvasGroup());
        group.FadeAlphaTo(0f, 1f, 2f);
        run.Step();
        // Changed during the two-second delay. The fade must ignore it: about 0.05 seconds into a
        // one-second fade from 1 the alpha is near 0.95, while a start from 0.2 would stay far
        // below 0.9.
        group.Alpha = 0.2f;
        run.StepSeconds(2.05f);
        Assert.InRange(group.Alpha, 0.9f, 1f);

        var later = On(run, new CanvasGroup());
        var done = false;
        // With neither duration nor delay the target is set and the callback run inside the call
        // itself, so no frame is stepped before the check.
        later.FadeAlphaTo(0.25f, 0f, 0f, () => done = true);
        Assert.Equal((0.25f, true), (later.Alpha, done));
    }

    [Fact]
    public void A_sprite_fades_only_its_alpha_and_a_missing_target_is_left_alone()
    {
        using var run = new EngineFixture();
        var sprite = On(run, new SpriteRenderer { Colour = new Colour(1f, 0.5f, 0.25f) });
        sprite.FadeAlphaTo(0f, 0.2f);
        run.StepSeconds(0.3f);
        // Red, green and blue must come back exactly as given; only the alpha has gone to 0.
        Assert.Equal(new Colour(1f, 0.5f, 0.25f, 0f), sprite.Colour);

        // On a null target the calls return without throwing, and the callback is not run either.
        var called = false;
        ((CanvasGroup?)null).FadeAlphaTo(0f, 0f, 0f, () => called = true);
        ((SpriteRenderer?)null).FadeAlphaTo(0f, 0f, 0f, () => called = true);
        Assert.False(called);
    }

    [Fact]
    public void Delayed_activation_switches_the_object_then_its_carrier_goes()
    {
        using var run = new EngineFixture();
        var target = run.Scene.Add(new SceneObject("Later"));
        run.Step();
        target.SetActiveWithDelay(0.5f, false);
        // The waiting is done by a separate object in the scene, found by its name.
        Assert.NotNull(run.Scene.FindActive(ExtensionMethods.DelayCarrierName));
        // Looks at 0.4 and 0.6 seconds, on either side of the half-second delay. The carrier must
        // be gone once it has done its work.
        run.StepSeconds(0.4f);
        Assert.True(target.ActiveSelf);
        run.StepSeconds(0.2f);
        Assert.False(target.ActiveSelf);
        Assert.Null(run.Scene.FindActive(ExtensionMethods.DelayCarrierName));
    }

    [Fact]
    public void Effect_holders_go_after_their_clip_or_particles_or_at_once_with_a_warning_when_they_hold_none()
    {
        using var run = new EngineFixture();
        var warnings = new List<string>();
        // The handler keeps warnings only, so lines of other levels cannot satisfy the check
        // below.
        run.Runtime.Log.LineWritten += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var sound = run.Scene.Add(new SceneObject("Sound"));
        sound.Add(new AudioSource { Clip = new AudioClip("beep", new float[2 * 24000], 48000) });
        sound.Add(new DestroyAfterFinishedAudio());
        var sparks = run.Scene.Add(new SceneObject("Sparks"));
        sparks.Add(new ParticleSystem(new ParticleSettings { Duration = 1f }));
        sparks.Add(new DestroyAfterFinishedParticle());
        var empty = run.Scene.Add(new SceneObject("Empty"));
        empty.Add(new DestroyAfterFinishedParticle());
        run.Step(2);
        // With no particle system to wait for, the holder goes within the first two frames.
        Assert.True(empty.IsDestroyed);
        Assert.Contains(warnings, w => w.Contains("There is no ParticleSystem Component. Destroying"));

        // The particles last one second, but their holder is still there a little after 1.1 and
        // goes before about 1.35.
        run.StepSeconds(1.1f);
        Assert.False(sparks.IsDestroyed);
        run.StepSeconds(0.2f);
        Assert.True(sparks.IsDestroyed);
        Assert.False(sound.IsDestroyed);
        // The sound outlives the sparks and goes within this last stretch, so each holder follows
        // its own content.
        run.StepSeconds(0.3f);
        Assert.True(sound.IsDestroyed);
    }
}
