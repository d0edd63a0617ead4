/*
 * Checks the transitions drawn over a change of screen: the curtain of three bars and the circle
 * wipe. The curtain test follows one tap through its stages, from bars drawn, to the state
 * changing under cover, to bars lifted once the next screen is up. The other tests drive the
 * transition view directly, with a profile it has no effect for and with the circle's own routine.
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.App.Shell.Root;

public sealed class CurtainTests
{
    [Fact]
    public void Leaving_the_title_draws_the_curtain_in_its_colours_and_it_lifts_once_the_next_scene_has_loaded()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var bars = app.Run.Runtime.Scenes.FindActive("Bars")!;
        // A function and not a value, so each call reads the animator as it is at that moment.
        var covering = () => bars.Require<Animator>().GetBool(BarTransition.Covering);
        Assert.False(covering());

        app.Run.Ui.Tap("Play");
        Assert.True(covering());
        Assert.Equal(Palette.Teal, bars.Find("A")!.Require<Graphic>().Colour);
        Assert.Equal(Palette.Cream, bars.Find("C")!.Require<Graphic>().Colour);
        // The screen changes only once the curtain covers it.
        app.Run.StepSeconds(Curtain.RollSeconds - 0.05f);
        // With 0.05 seconds of the roll left, the last bar covers at least 95% of its height and
        // the menu still hasn't moved.
        Assert.InRange(bars.Find("C")!.Transform.LocalScale.Y, 0.95f, 1f);
        Assert.Equal(OrvoScene.Intro, app.MenuState);

        app.WaitForScreen(OrvoScene.OrvoPresent);
        // The flag drops first and the bars then need a whole roll to shrink, so their height is
        // checked only after that.
        Assert.False(covering());
        app.Run.StepSeconds(Curtain.RollSeconds + 0.1f);
        Assert.All(["A", "B", "C"], layer => Assert.Equal(0f, bars.Find(layer)!.Transform.LocalScale.Y, 2));
    }

    [Fact]
    public void A_profile_with_no_effect_is_logged_and_shows_nothing()
    {
        using var app = new ShellRun();
        app.Boot();
        // The profile claims the FadeCircle type, but the view finds no effect for it, so it logs
        // an error and is left with no active transition.
        app.Root.Bindings.Get<TransitionStartSignal>().Dispatch(new TransitionSettings(new NoEffect()));
        Assert.Contains(app.Run.Runtime.Log.Errors, e => e.Contains("Transition FadeCircle not found. Defaulting to null transition."));
        Assert.Null(app.Run.Runtime.Scenes.FindActive(Curtain.Name)!.Require<TransitionView>().activeTransition);
    }

    [Fact]
    public void The_circle_wipe_grows_on_a_smooth_curve_and_vanishes_at_the_end()
    {
        using var app = new ShellRun();
        app.Boot();
        var circle = app.Run.Runtime.Scenes.FindActive(Curtain.Name)!.Require<TransitionView>().fadeCircle!;
        // Run on the circle itself, to grow from 0.1 to 28 in two seconds without a change of
        // screen.
        circle.StartRoutine(circle.FadeCircleTo(0.1f, 28f, 2f, isFadingOut: true));
        app.Run.StepSeconds(0.5f);
        var quarter = circle.Transform.LocalScale.X;
        app.Run.StepSeconds(0.5f);
        Assert.Equal(1f, circle.canvasGroup!.Alpha);
        // Half the time gives half the way: (0.1 + 28) / 2 is 14.05, with room for the length of a
        // step.
        Assert.InRange(circle.Transform.LocalScale.X, 13.5f, 14.6f);
        // A smooth start: by a quarter of the time it has covered well under a quarter of the way.
        Assert.InRange(quarter, 0.1f, 0.2f * 28f);
        // This makes 2.1 seconds in all, just past the end, where the size is exact and the circle
        // is transparent.
        app.Run.StepSeconds(1.1f);
        Assert.Equal(28f, circle.Transform.LocalScale.X);
        Assert.Equal(0f, circle.canvasGroup.Alpha);
    }

    /// <summary>
    /// Has a type and nothing else, which is enough to send the view looking for an effect.
    /// </summary>
    sealed class NoEffect : TransitionProfile
    {
        public override TransitionType TransitionType => TransitionType.FadeCircle;
    }
}
