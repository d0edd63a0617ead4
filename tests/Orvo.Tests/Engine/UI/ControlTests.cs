/*
 * Checks toggles, fading groups, particles in a canvas and filled images. Each test builds a small
 * canvas in an engine run and steps it, then looks at what comes out: the events raised, the list
 * of draw commands in painting order, or the pixels of a captured frame. Commands are gathered
 * anew at each call, so a property set after the step shows in the next gathering.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class ControlTests
{
    [Fact]
    public void Toggles_in_a_group_turn_each_other_off_and_the_one_on_stays_on_unless_the_group_may_be_empty()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var group = canvas.Add(new ToggleGroup());
        var toggles = new Toggle[3];
        var changes = new List<string>();
        for (var i = 0; i < toggles.Length; i++)
        {
            var box = UiScene.Box(canvas, $"Choice{i}", UiScene.Centre, new Vector2((i - 1) * 200, 0), new Vector2(120));
            var check = UiScene.Box(box, $"Check{i}", UiScene.Centre, Vector2.Zero, new Vector2(40)).Get<Panel>();
            // A copy made in each pass. The handler runs after the loop, when a captured i would
            // be 3 for all the toggles.
            var name = $"{i}";
            toggles[i] = box.Add(new Toggle { Check = check, Group = group });
            toggles[i].Changed += on => changes.Add($"{name}:{on}");
        }
        run.Step();

        run.Ui.Tap("Choice0");
        run.Ui.Tap("Choice2");
        run.Ui.Tap("Choice2");
        // Choice0 is told it is off before Choice2 is told it is on. The second tap on Choice2
        // adds nothing, as the group must keep one on.
        Assert.Equal(["0:True", "0:False", "2:True"], changes);
        Assert.Same(toggles[2], group.Current);
        Assert.False(toggles[0].Check!.Enabled);
        Assert.True(toggles[2].Check!.Enabled);

        // With this set, the same tap that did nothing above turns the last toggle off.
        group.AllowSwitchOff = true;
        run.Ui.Tap("Choice2");
        Assert.Null(group.Current);
    }

    [Fact]
    public void Nested_groups_multiply_their_alpha_and_a_faded_out_subtree_draws_nothing()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var outer = UiScene.Box(canvas, "Outer", UiScene.Centre, Vector2.Zero, new Vector2(400), Colour.White.WithAlpha(0.8f));
        var outerGroup = outer.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = UiScene.Box(outer, "Inner", UiScene.Centre, Vector2.Zero, new Vector2(200));
        inner.Add(new CanvasGroup { Alpha = 0.5f });
        run.Step();

        var alphas = UiScene.Painted(run).Select(c => c.Colour.A).ToArray();
        // The outer box has 0.8 of its own times its group's 0.5, which is 0.4. The inner box is
        // opaque, so just the two groups count: 0.5 * 0.5 = 0.25.
        Assert.Equal([0.4f, 0.25f], alphas);
        // Clips and tweens fade the group, not the graphic beside it, and tint graphics.
        Properties.Tint.Set(Properties.Tint.Find(inner)!, Colour.Hex("#FF6B57"));
        // Sets the outer group to 0.25, so the inner box comes to 0.25 * 0.5 = 0.125 and keeps its
        // new tint.
        Properties.Alpha.Set(Properties.Alpha.Find(outer)!, 0.25f);
        var tinted = UiScene.Painted(run)[1].Colour;
        Assert.Equal(Colour.Hex("#FF6B57").WithAlpha(0.125f), tinted);
        outerGroup.Alpha = 0f;
        Assert.Empty(UiScene.Painted(run));
    }

    [Fact]
    public void A_fading_group_paints_as_one_layer_so_overlapping_pieces_do_not_show_through()
    {
        using var run = new EngineFixture();
        using var graphics = new Orvo.Rendering.RasterGraphics(Path.Combine(Assets.Folder, "art"));
        var canvas = UiScene.Canvas(run);
        var group = UiScene.Box(canvas, "Card", UiScene.Centre, Vector2.Zero, new Vector2(400), Colour.Hex("#FF6B57"));
        group.Add(new CanvasGroup { Alpha = 0.5f });
        // The red card spans 368 to 768 across and the white one 468 to 868, so they overlap from
        // 468 to 768.
        UiScene.Box(group, "Cover", UiScene.Centre, new Vector2(100, 0), new Vector2(400), Colour.White);
        run.Step();
        run.Runtime.Draw(graphics);
        var frame = graphics.Capture();

        // Where the white piece covers the red one, the frame shows the same half-faded white as where it is alone.
        var overlap = frame[568, 320];
        var alone = frame[568 + 250, 320];
        Assert.Equal(alone.ToHex(), overlap.ToHex());
    }

    [Fact]
    public void Confetti_in_a_canvas_paints_between_the_widgets_around_it_and_fades_with_its_group()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        UiScene.Box(canvas, "Card", UiScene.Centre, Vector2.Zero, new Vector2(400), Colour.Hex("#FFF6E3"));
        var burst = UiScene.Box(canvas, "Confetti", UiScene.Centre, Vector2.Zero, new Vector2(10));
        // The box's own panel is switched off, so the commands between the card and the popup come
        // from the particles alone.
        burst.Get<Panel>()!.Enabled = false;
        burst.Add(new CanvasGroup { Alpha = 0.5f });
        // Without a rate or a start of its own the system holds just the five particles emitted
        // below, and without speed they stay where they are born, which makes count and place
        // exact.
        var confetti = burst.Add(new Orvo.Engine.Particles.ParticleSystem(new Orvo.Engine.Particles.ParticleSettings
        {
            Rate = 0f,
            PlayOnStart = false,
            Speed = 0f,
            Size = 20f,
            Space = Orvo.Engine.Particles.ParticleSpace.Local,
        }));
        UiScene.Box(canvas, "Popup", UiScene.Centre, new Vector2(300, 0), new Vector2(100), Colour.Hex("#FF6B57"));
        run.Step();
        confetti.Emit(5);
        run.Step();

        Assert.False(confetti.DrawsItself);
        var drawn = UiScene.Painted(run);
        // The card, five particles and the popup, in the order they were added to the canvas.
        Assert.Equal(7, drawn.Length);
        Assert.Equal("#FFF6E3FF", drawn[0].Colour.ToHex());
        Assert.All(drawn[1..6], c => Assert.Equal(0.5f, c.Colour.A));
        // The particle's rectangle is local, so its centre goes through the command's transform to
        // reach the middle of the screen.
        Assert.All(drawn[1..6], c => Assert.Equal(new Vector2(568, 320), Vector2.Transform(c.Rect.Center, c.Transform)));
        Assert.Equal("#FF6B57FF", drawn[6].Colour.ToHex());
    }

    [Fact]
    public void A_filled_image_hands_its_fill_to_the_drawer_and_keeps_its_aspect_inside_its_rectangle()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var timer = UiScene.Box(canvas, "Timer", UiScene.Centre, Vector2.Zero, new Vector2(300, 100));
        // Leaves the image's command as the first in the list, where the checks below look for it.
        timer.Get<Panel>()!.Enabled = false;
        var image = timer.Add(new Image
        {
            Picture = new Picture("kit/icons", "clock"),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial,
            FillAmount = 0.25f,
            PreserveAspect = true,
            Aspect = 1f,
        });
        run.Step();

        var command = UiScene.Collect(run).Items[0];
        Assert.Equal(DrawKind.Picture, command.Kind);
        Assert.Equal(new ImageFill(FillMethod.Radial, 0.25f), command.Fill);
        // An aspect of 1 inside 300 by 100 gives the largest square that fits, 100 by 100, centred
        // on the pivot.
        Assert.Equal(new Orvo.Engine.Scenes.Bounds2(-50, -50, 100, 100), command.Rect);
        // An amount above 1 reaches the drawer as 1.
        image.FillAmount = 2f;
        Assert.Equal(1f, UiScene.Collect(run).Items[0].Fill.Amount);
    }
}
