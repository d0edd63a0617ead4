/*
 * Drives the multi-bar curtain of a booted shell through one start signal and one end signal,
 * reading the scene objects in between. The test takes its colours from the profile of the games'
 * curtain, flips the pivot, dispatches the settings, and steps past the roll time before it
 * measures the bars. The effect object is looked up once after boot and read throughout.
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.App.Shell.Root;

public sealed class MultiBarCurtainTests
{
    [Fact]
    public void The_multi_bar_curtain_takes_its_colours_and_pivot_drops_its_bars_and_stays_until_it_is_lifted()
    {
        using var app = new ShellRun();
        app.Boot();
        var effect = app.Run.Runtime.Scenes.FindActive(MultiBarCurtain.Name)!;
        var profile = (MultiBarTransitionProfile)MultiBarCurtain.Games.transitionProfile;
        // Only X of the pivot is negative, so reading -1 back from the object shows that this
        // profile was applied.
        var flipped = new TransitionSettings(new MultiBarTransitionProfile
        {
            barAColor = profile.barAColor,
            barGColor = profile.barGColor,
            solidFillColor = profile.solidFillColor,
            barPivotScale = new System.Numerics.Vector3(-1f, 1f, 1f),
        }, finishOnSceneLoad: false);
        app.Root.Bindings.Get<TransitionStartSignal>().Dispatch(flipped);

        Assert.Equal(Palette.Coral, effect.Find("Pivot/A")!.Require<Graphic>().Colour);
        Assert.Equal(Palette.Berry, effect.Find("Pivot/G")!.Require<Graphic>().Colour);
        Assert.Equal(-1f, effect.Find("Pivot")!.Transform.LocalScale.X);
        Assert.False(effect.Find("Icon")!.Require<Image>().Enabled);
        // The bars need the whole roll plus a margin of 0.2 s; a Y scale of 1 is a bar fully down,
        // 0 one rolled away.
        app.Run.StepSeconds(Curtain.RollSeconds + 0.2f);
        Assert.All(["A", "D", "G"], bar => Assert.Equal(1f, effect.Find("Pivot/" + bar)!.Transform.LocalScale.Y, 2));

        // A curtain that doesn't finish on the next scene stays over it.
        app.Run.Runtime.Scenes.Catalog.Add("Empty", () => new SceneObject("Empty"));
        app.Run.Runtime.Scenes.LoadNow("Empty", LoadMode.Additive);
        app.Run.Step(3);
        Assert.True(effect.Require<Animator>().GetBool(BarTransition.Covering));
        app.Root.Bindings.Get<TransitionEndSignal>().Dispatch();
        app.Run.StepSeconds(Curtain.RollSeconds + 0.1f);
        Assert.Equal(0f, effect.Find("Pivot/G")!.Transform.LocalScale.Y, 2);
    }
}
