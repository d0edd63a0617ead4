/*
 * Checks the grid fitter that picks cell size and spacing by screen shape, and two small links
 * between controls, animators and sounds. Fit puts a grid and its fitter into the scene, runs one
 * frame and returns the grid for the tests to read. The last test flips bools through the animator
 * interface, then counts the sounds a toggle makes.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Widgets.Components;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class SceneComponentsTests
{
    static readonly Vector2 DefaultSize = new(100), DefaultSpacing = new(5);

    /// <summary>
    /// The match is to the nearest shape, not an exact one: 1136 / 640 is 1.775, while 16 / 9 is
    /// 1.778. The 768 by 1024 case is 4:3 held upright and takes the same entry as 1024 by 768.
    /// </summary>
    [Theory]
    [InlineData(1280, 640, AspectRatios.Aspect_18_9)]
    [InlineData(1136, 640, AspectRatios.Aspect_16_9)]
    [InlineData(1024, 768, AspectRatios.Aspect_4_3)]
    [InlineData(768, 1024, AspectRatios.Aspect_4_3)]
    [InlineData(1200, 800, AspectRatios.Aspect_3_2)]
    public void The_grid_takes_the_cells_of_the_screens_shape_whichever_way_it_is_held(int width, int height, AspectRatios expected)
    {
        using var run = new EngineFixture();
        run.Screen.Size = new Vector2(width, height);
        // Gives each shape its own numbers, so a wrong pick shows: a shape of value 2 gets cells
        // of 12 and spacing of 3.
        var entries = Enum.GetValues<AspectRatios>().ToDictionary(r => r, r => (new Vector2(10 + (int)r), new Vector2(1 + (int)r)));
        var grid = Fit(run, entries);
        Assert.Equal((entries[expected].Item1, entries[expected].Item2), (grid.CellSize, grid.Spacing));
    }

    [Fact]
    public void A_shape_left_at_zero_size_takes_the_default_size_with_its_own_spacing()
    {
        using var run = new EngineFixture();
        // The sole entry is 16:9 and no screen size is set, so this relies on the fixture's screen
        // having that shape. Without a match the spacing would be the default 5, not 30.
        var grid = Fit(run, new() { [AspectRatios.Aspect_16_9] = (Vector2.Zero, new Vector2(30)) });
        Assert.Equal((DefaultSize, new Vector2(30)), (grid.CellSize, grid.Spacing));
        // A value outside the enum yields 0 instead of throwing.
        Assert.Equal(0f, AspectRatioMapper.GetAspectRatio((AspectRatios)99));
    }

    static GridLayout Fit(EngineFixture run, Dictionary<AspectRatios, (Vector2, Vector2)> entries)
    {
        var tiles = new SceneObject("Tiles", ui: true);
        var grid = tiles.Add(new GridLayout());
        tiles.Add(new GridCellSizeAspectRatioFitter { Entries = entries, Default = (DefaultSize, DefaultSpacing) });
        run.Scene.Add(tiles);
        run.Step();
        return grid;
    }

    [Fact]
    public void Switching_a_bool_flips_each_receiver_from_its_own_value_and_a_toggle_sounds_both_ways()
    {
        using var run = new EngineFixture();
        Animator Receiver(bool value)
        {
            var animator = run.Scene.Add(new SceneObject("Receiver")).Add(new Animator(new AnimatorGraph("Idle").Bool("Open").State("Idle")));
            run.Step();
            animator.SetBool("Open", value);
            return animator;
        }
        // The receivers start with opposite values, so writing one shared value to both could not
        // give the expected pair.
        var (a, b) = (Receiver(true), Receiver(false));
        var links = run.Scene.Add(new SceneObject("Links")).Add(new AnimatorParameterInterface { AnimatorReceivers = [a, b] });
        run.Step();
        links.SwitchBool("Open");
        Assert.Equal((false, true), (a.GetBool("Open"), b.GetBool("Open")));

        var holder = new SceneObject("Switch", ui: true);
        var toggle = holder.Add(new Toggle());
        holder.Add(new PlaySFXOnToggle { SfxString = UiSounds.ToggleOn });
        run.Scene.Add(holder);
        run.Step();
        // Two flips cover both directions whatever state the toggle starts in, and each plays the
        // same sound.
        toggle.IsOn = !toggle.IsOn;
        toggle.IsOn = !toggle.IsOn;
        Assert.Equal(2, run.Runtime.Service<UiSounds>().History.Count(n => n == UiSounds.ToggleOn));
    }
}
