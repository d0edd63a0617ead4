/*
 * Checks how a list scrolls under drags, flicks, the wheel and a set position. List builds a
 * masked view and steps once, so that the column has its full height before any test moves it. The
 * content's anchored Y is the scroll offset: 0 at the top, growing as the content moves up, and 20
 * * 100 - 400 = 1600 at the bottom. The normalised position runs the other way, 1 at the top and 0
 * at the bottom.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class ScrollViewTests
{
    const float RowHeight = 100f;
    const int Rows = 20;

    /// <summary>A 400-high masked viewport over a column of twenty 100-high rows, laid out and fitted.</summary>
    static ScrollView List(EngineFixture run, ScrollMovement movement = ScrollMovement.Elastic)
    {
        var canvas = UiScene.Canvas(run);
        var view = UiScene.Box(canvas, "List", UiScene.Centre, Vector2.Zero, new Vector2(300, 400));
        view.Add(new Mask());
        var content = new SceneObject("Content", ui: true);
        view.AddChild(content);
        // Both anchors and the pivot lie on the view's top edge, so the content takes the view's
        // width, grows downwards as the fitter sizes it, and reads 0 when at the top.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        content.Add(new VerticalLayout { ExpandWidth = true, ControlWidth = true });
        content.Add(new FitToContent());
        for (var i = 0; i < Rows; i++)
        {
            var row = UiScene.Box(content, $"Row{i}", UiScene.Centre, Vector2.Zero, new Vector2(300, RowHeight));
            row.Add(new LayoutHint { PreferredHeight = RowHeight });
        }
        var scroll = view.Add(new ScrollView { Content = content.Rect, Movement = movement });
        run.Step();
        return scroll;
    }

    [Fact]
    public void A_flick_keeps_the_list_gliding_after_release_and_the_glide_slows_to_a_stop()
    {
        using var run = new EngineFixture();
        var scroll = List(run);
        Assert.Equal(RowHeight * Rows, scroll.Content!.Size.Y);

        // 300 over 6 frames is about 50 a frame, or 3000 a second at 60 frames, well over the 1000
        // asked for at release.
        run.Ui.Drag("List", new Vector2(0, 300), frames: 6);
        // The content follows the finger from where the drag began, past the drag threshold.
        var released = scroll.Content.AnchoredPosition.Y;
        Assert.InRange(released, 240f, 300f);
        Assert.True(scroll.Velocity.Y > 1000f, $"speed at release {scroll.Velocity.Y}");

        run.Step(30);
        var later = scroll.Content.AnchoredPosition.Y;
        Assert.True(later > released + 200f, $"glided from {released} to {later}");
        run.StepSeconds(6f);
        // The speed must reach exactly zero, or the list would creep on in the ten frames that
        // follow.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        var resting = scroll.Content.AnchoredPosition.Y;
        run.Step(10);
        Assert.Equal(resting, scroll.Content.AnchoredPosition.Y);
        Assert.InRange(resting, 0f, (RowHeight * Rows) - 400f);
    }

    [Fact]
    public void Pulled_past_its_top_the_list_resists_and_springs_back()
    {
        using var run = new EngineFixture();
        var scroll = List(run);

        // The finger stays down so that the pull can be read before the spring undoes it. The
        // offset must be negative but short of the finger's 300.
        run.Ui.Drag("List", new Vector2(0, -300), frames: 6, lift: false);
        var pulled = scroll.Content!.AnchoredPosition.Y;
        Assert.InRange(pulled, -299f, -30f);
        // Finger 100 is the one the driver left down.
        run.Runtime.Input.TouchUp(100, Vector2.Zero);
        run.Step();
        run.StepSeconds(1f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 1);
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 2);
    }

    [Fact]
    public void A_clamped_list_stops_at_its_ends_and_the_wheel_and_the_normalised_position_move_it()
    {
        using var run = new EngineFixture();
        var scroll = List(run, ScrollMovement.Clamped);

        run.Ui.Drag("List", new Vector2(0, -300), frames: 6);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y);

        Assert.Equal(1f, scroll.NormalizedPosition.Y, 2);
        // Setting the position moves the content at once, without a step.
        scroll.NormalizedPosition = Vector2.Zero;
        Assert.Equal((RowHeight * Rows) - 400f, scroll.Content.AnchoredPosition.Y, 1);
        var point = UiDriver.CentreOf(scroll.Object);
        // A resting finger puts a pointer over the list for the wheel to act on. It doesn't move,
        // so it starts no drag. Scrolling by a positive 2 goes back towards the top.
        run.Runtime.Input.TouchDown(7, point);
        run.Runtime.Input.Scroll(new Vector2(0, 2));
        run.Step();
        Assert.Equal((RowHeight * Rows) - 400f - (2 * ScrollView.WheelStep), scroll.Content.AnchoredPosition.Y, 1);
        run.Runtime.Input.TouchUp(7, point);
        run.Step();
    }
}
