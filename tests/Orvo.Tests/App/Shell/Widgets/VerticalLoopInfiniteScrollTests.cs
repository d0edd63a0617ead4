/*
 * Checks that a vertical list recycles its rows, so scrolling one way does not reach an end. The
 * single test builds eight rows in a masked view, drags upwards three times, then measures where
 * the rows lie relative to the view.
 */
using Orvo.App.Shell.Widgets.Scrolling;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class VerticalLoopInfiniteScrollTests
{
    const int Rows = 8;
    const float RowHeight = 100f;

    [Fact]
    public void Rows_that_scroll_off_one_end_come_back_at_the_other_so_the_list_never_runs_out()
    {
        using var run = new EngineFixture();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Scene.Add(canvas);
        var view = new SceneObject("List", ui: true);
        view.Add(new Panel { Colour = Colour.White });
        view.Add(new Mask());
        canvas.AddChild(view);
        view.Rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 300));
        var content = new SceneObject("Content", ui: true);
        content.Add(new VerticalLayout());
        content.Add(new FitToContent());
        view.AddChild(content);
        content.Rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 10));
        for (var i = 0; i < Rows; i++)
        {
            var row = new SceneObject($"Row{i}", ui: true);
            row.Add(new LayoutHint { PreferredHeight = RowHeight });
            content.AddChild(row);
        }
        // Without inertia the list stops with the finger, so no leftover glide disturbs the
        // positions measured below.
        view.Add(new ScrollView { Content = content.Rect, Inertia = false });
        view.Add(new VerticalLoopInfiniteScroll());
        run.Step(2);

        // Three drags of 250 make 750 units. Eight rows are 800 high in a view of 300, which
        // leaves a plain list at most 500 to travel.
        for (var pass = 0; pass < 3; pass++)
        {
            run.Ui.Drag("List", new Vector2(0, 250), frames: 10);
            run.Step(5);
        }
        var margin = RowHeight * Rows * 0.5f;
        var view3 = view.Rect;
        // Heights are taken in the view's own space and sorted from lowest to highest, so
        // neighbours in this list are neighbours on screen whatever their order as children.
        var heights = content.Rect.Children.Select(c => view3.InverseTransformPoint(c.Position).Y).Order().ToList();
        // The rows may spread half the list's height, 400, to either side of the view's origin,
        // plus the threshold at the top.
        Assert.All(heights, y => Assert.InRange(y, -margin, margin + VerticalLoopInfiniteScroll.Threshold));
        // The rows keep their spacing, and something always fills the view.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(RowHeight, pair.Second - pair.First, 0.5f));
        Assert.Contains(heights, y => MathF.Abs(y) < RowHeight);
    }
}
