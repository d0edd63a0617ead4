/*
 * Checks tweens on a small fadeable component: values on the way, the exact end value, delays,
 * zero durations and destruction of the target. A test starts a tween on a Glass in the scene,
 * steps the fixture past chosen times and reads Alpha and the done callback. The tween belongs to
 * its component, so it ends when that component's object does.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Animation;

public sealed class TweenTests
{
    sealed class Glass : Component, IFadeable
    {
        public float Alpha { get; set; } = 1f;
    }

    [Fact]
    public void A_fade_reaches_its_target_exactly_after_its_seconds_then_calls_back_once()
    {
        using var run = new EngineFixture();
        var glass = run.Scene.Add(new SceneObject("Glass")).Add<Glass>();
        var done = 0;
        var fade = Tween.Fade(glass, 0f, 0.3f, done: () => done++);
        Assert.Equal(1f, glass.Alpha);
        run.StepSeconds(0.15f);
        Assert.InRange(glass.Alpha, 0.4f, 0.6f);
        // In all 0.35 s have been stepped against a duration of 0.3 s, so the value must stop at
        // the target and not run past it.
        run.StepSeconds(0.2f);
        Assert.Equal(0f, glass.Alpha);
        Assert.Equal(1, done);
        Assert.False(fade.IsRunning);
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_was_asked_with_and_no_duration_jumps_at_once()
    {
        using var run = new EngineFixture();
        var glass = run.Scene.Add(new SceneObject("Glass")).Add<Glass>();
        Tween.Fade(glass, 0f, 1f, delay: 0.5f);
        // The start value of 1 was taken when the tween was asked for. At 0.55 s it is 0.05 s into
        // its run, near 1; a start read after the delay would give 0.2 or less.
        glass.Alpha = 0.2f;
        run.StepSeconds(0.55f);
        Assert.InRange(glass.Alpha, 0.9f, 1f);

        var jumped = false;
        Tween.Float(glass, 0f, 7f, 0f, v => glass.Alpha = v, done: () => jumped = true);
        Assert.Equal(7f, glass.Alpha);
        Assert.True(jumped);
    }

    [Fact]
    public void A_tween_ends_with_its_object_without_calling_back()
    {
        using var run = new EngineFixture();
        var glass = run.Scene.Add(new SceneObject("Glass")).Add<Glass>();
        var done = false;
        Tween.Float(glass, 0f, 1f, 1f, v => glass.Alpha = v, Ease.OutBack, done: () => done = true);
        run.StepSeconds(0.2f);
        run.Runtime.Lifecycle.DestroyNow(glass.Object);
        run.StepSeconds(1f);
        Assert.False(done);
    }
}
