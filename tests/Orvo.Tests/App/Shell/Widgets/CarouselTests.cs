/*
 * Turns a ring of six cards by arrow, swipe and drag and checks which card ends up in front, how
 * exactly it lands and when the ring sets itself up. Ring builds the carousel on a canvas and lets
 * it start, and Angle reads the turn back from the ring's rotation. A step changes CurrentIndex at
 * once while the ring eases after it, so the tests let time pass before they look at angles.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.App.Shell.Widgets.Carousel.Scene;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class CarouselTests
{
    const int PanelCount = 6;

    /// <summary>A carousel of six tappable cards in the middle of a landscape canvas; the tap counts land in <paramref name="taps"/>.</summary>
    static Carousel Ring(EngineFixture run, int[] taps, ScreenOrientation orientation = ScreenOrientation.LandscapeLeft)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Scene.Add(canvas);
        var cards = Enumerable.Range(0, PanelCount).Select(i =>
        {
            var card = new SceneObject($"Card{i}", ui: true);
            card.Rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(260, 300));
            card.Add(new Panel { Colour = Colour.White });
            // Each card's handler has its own i, so a tap is counted in the slot of the card that
            // took it.
            card.Add(new Button()).Clicked += () => taps[i]++;
            return card;
        }).ToArray();
        var area = CarouselLayout.Make("Carousel", new Vector2(900, 420), 220f, orientation, cards);
        canvas.AddChild(area);
        area.Rect.Place(new Vector2(0.5f), new Vector2(0, 40), new Vector2(900, 420));
        // The carousel needs frames to set itself up, and it does so only if the screen has the
        // requested orientation.
        run.Step(2);
        return area.Require<Carousel>();
    }

    /// <summary>The ring's turn about the vertical axis, in degrees from -180 to 180.</summary>
    static float Angle(Carousel carousel)
    {
        // For a turn about the vertical axis alone, Y and W are the sine and cosine of half the
        // angle. Y = 0.5 and W = 0.866 give 60 degrees; Y = 0.5 and W = -0.866 give 300, which is
        // folded to -60.
        var q = carousel.Ring!.LocalRotation;
        return 2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI is var a && a > 180f ? a - 360f : a;
    }

    [Fact]
    public void The_arrows_turn_the_ring_a_sixth_each_way_with_a_swoosh_and_only_the_front_card_takes_taps()
    {
        using var run = new EngineFixture();
        var taps = new int[PanelCount];
        var carousel = Ring(run, taps);
        Assert.True(carousel.Loaded);

        run.Ui.Tap("Card0");
        Assert.Equal([1, 0, 0, 0, 0, 0], taps);

        run.Ui.Tap("Following");
        run.StepSeconds(2f);
        // Index 1 turns the ring by 60 degrees and brings round the card before Card0, which is
        // Card5.
        Assert.Equal(1, carousel.CurrentIndex);
        Assert.Equal(60f, Angle(carousel), 0.5f);
        Assert.Contains(Carousel.Swoosh, run.Runtime.Service<UiSounds>().History);
        // The card that came round is on top, full size, and the only one that takes a tap.
        Assert.Equal("Card5", carousel.Front!.Object.Name);
        Assert.Equal(1f, carousel.Front.Transform.LocalScale.X, 2);
        // Later siblings are drawn over earlier ones, so the front card has to be the last of the
        // six.
        Assert.Equal(PanelCount - 1, carousel.Front.Pivot.Transform.SiblingIndex);
        Assert.Single(carousel.Panels, p => p.Group.Interactable && p.Group.BlocksRaycasts);
        run.Ui.Tap("Card5");
        Assert.Equal(1, taps[5]);

        run.Ui.Tap("Previous");
        run.Ui.Tap("Previous");
        run.StepSeconds(2f);
        // Two steps back from 1 give -1: the index is not wrapped into 0 to 5, and the angle
        // follows it below zero.
        Assert.Equal(-1, carousel.CurrentIndex);
        Assert.Equal(-60f, Angle(carousel), 0.5f);
        Assert.Equal("Card1", carousel.Front!.Object.Name);
        // Card4 is three places from Card1 and so directly opposite the front.
        Assert.True(carousel.Panels.First(p => p.Object.Name == "Card4").Transform.LocalScale.X < 0.7f, "the card at the back is smaller");
    }

    [Fact]
    public void The_ring_lands_on_the_chosen_card_soon_after_a_step_and_then_stands_without_allocating()
    {
        using var run = new EngineFixture();
        var carousel = Ring(run, new int[PanelCount]);
        run.Ui.Tap("Following");
        run.StepSeconds(1.3f);
        // Landed, not still creeping a fraction of a degree nearer every frame.
        Assert.Equal(60f, Angle(carousel), 0.001f);
        var landed = carousel.Ring!.LocalRotation;
        var scale = carousel.Front!.Transform.LocalScale;

        // Counts this thread's allocations over 120 frames, two seconds at rest. The rotation and
        // scale to compare with are read beforehand, and the runtime is stepped directly, so only
        // the frames themselves are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            run.Runtime.Step(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(landed, carousel.Ring.LocalRotation);
        Assert.Equal(scale, carousel.Front.Transform.LocalScale);
    }

    [Fact]
    public void A_quick_swipe_steps_once_each_way_and_a_slow_drag_never_steps()
    {
        using var run = new EngineFixture();
        var carousel = Ring(run, new int[PanelCount]);

        // A slow drag leans the ring after the finger without stepping, and it settles back on release.
        run.Ui.Drag("Carousel", new Vector2(-100, 0), frames: 20, lift: false);
        // The drag moved 5 pixels a frame, too slow for a step. The finger stays down through
        // these frames, so the lean has to hold while it rests.
        run.Step(30);
        Assert.Equal(0, carousel.CurrentIndex);
        Assert.InRange(Angle(carousel), 15f, 60f * Carousel.MaxLean);
        // The drag left its finger on the screen, so it is lifted by hand where it stands.
        var finger = run.Runtime.Input.Touches[0];
        run.Runtime.Input.TouchUp(finger.Id, finger.Position);
        run.StepSeconds(3f);
        Assert.Equal(0f, Angle(carousel), 0.5f);

        // 30 pixels a frame steps at once; the next step waits out the cool-down of 0.1 s (six frames or so).
        run.Ui.Drag("Carousel", new Vector2(-60, 0), frames: 2);
        Assert.Equal(1, carousel.CurrentIndex);
        // Lets the cool-down run out, so that the next swipe can step from its first frame.
        run.Step(10);
        // Again 30 pixels a frame, now for ten frames: one step at once and one after the
        // cool-down, so the index goes from 1 to 3.
        run.Ui.Drag("Carousel", new Vector2(-300, 0), frames: 10);
        Assert.Equal(3, carousel.CurrentIndex);

        run.Step(10);
        // One frame of 40 pixels the other way is enough for a single step back, from 3 to 2.
        run.Ui.Drag("Carousel", new Vector2(40, 0), frames: 1);
        Assert.Equal(2, carousel.CurrentIndex);
    }

    [Fact]
    public void The_ring_waits_for_its_orientation_before_it_sets_up()
    {
        using var run = new EngineFixture();
        var carousel = Ring(run, new int[PanelCount], ScreenOrientation.Portrait);
        run.Step(10);
        Assert.False(carousel.Loaded);
        // Waiting leaves the cards untouched as well; they are looked up through the object tree.
        Assert.All(carousel.Object.GetAllInChildren<CarouselPanel>(), p => Assert.False(p.Initialised));

        // Taller than wide, so the screen now counts as portrait and the ring can set up within
        // two frames.
        run.Screen.Size = new Vector2(640, 1136);
        run.Step(2);
        Assert.True(carousel.Loaded);
        Assert.Equal(PanelCount, carousel.Panels.Count);
    }
}
