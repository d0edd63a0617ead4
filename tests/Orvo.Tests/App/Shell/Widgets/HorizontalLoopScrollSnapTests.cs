/*
 * Checks how a horizontal row of pages snaps: how far one release can move it, where it stops at
 * the ends, and how long a page chosen in code holds. Row builds five pages in the given engine,
 * settles them on a page and returns the snap component. The tests then drag by touch, step the
 * engine's time, and compare the snap's page number with the row's real offset.
 */
using Orvo.App.Shell.Widgets.Scrolling;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class HorizontalLoopScrollSnapTests
{
    const float PageWidth = 200f;
    const int Pages = 5;

    /// <summary>A masked 200-wide viewport over a row of five pages, settled on <paramref name="page"/>.</summary>
    static HorizontalLoopScrollSnap Row(EngineFixture run, int page)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Scene.Add(canvas);
        var view = new SceneObject("Snap", ui: true);
        canvas.AddChild(view);
        view.Rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(PageWidth, 160));
        view.Add(new Panel { Colour = Colour.White });
        view.Add(new Mask());
        var content = new SceneObject("Row", ui: true);
        view.AddChild(content);
        content.Rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(10, 160));
        // With the pivot on the left edge, page n is in view at X = -200 * n, so page 2 rests at
        // -400.
        content.Rect.Pivot = new Vector2(0f, 0.5f);
        content.Add(new HorizontalLayout());
        for (var i = 0; i < Pages; i++)
        {
            var card = new SceneObject($"Page{i}", ui: true);
            content.AddChild(card);
            card.Add(new Panel { Colour = Colour.White, RaycastTarget = false });
            card.Add(new LayoutHint { PreferredHeight = 160 });
        }
        var snap = view.Add(new HorizontalLoopScrollSnap { Content = content.Rect });
        run.Step();
        snap.SetClosestElementTo(page);
        // Three seconds let the row come to rest and also outlast the one-second hold of a page
        // chosen in code, so a drag made right after Row counts.
        run.StepSeconds(3f);
        Assert.Equal(-PageWidth * page, content.Rect.AnchoredPosition.X, 0.5f);
        return snap;
    }

    /// <summary>
    /// From page 2, a drag of three page widths ends on 3 or 1, and 15 units are too few to leave
    /// the page. Outward drags on pages 0 and 4 end where they began.
    /// </summary>
    [Theory]
    [InlineData(2, -3 * PageWidth, 3)]
    [InlineData(2, 3 * PageWidth, 1)]
    [InlineData(2, -15f, 2)]
    [InlineData(0, PageWidth, 0)]
    [InlineData(Pages - 1, -PageWidth, Pages - 1)]
    public void A_release_moves_at_most_one_page_and_never_past_the_ends(int from, float drag, int expected)
    {
        using var run = new EngineFixture();
        var snap = Row(run, from);

        run.Ui.Drag("Snap", new Vector2(drag, 0), lift: false);
        // While the finger is down the row stays under it.
        Assert.Equal((-PageWidth * from) + drag, snap.Content!.AnchoredPosition.X, 0.5f);
        var finger = run.Runtime.Input.Touches[0];
        run.Runtime.Input.TouchUp(finger.Id, finger.Position);
        run.Step();
        Assert.Equal(expected, snap.ClosestElement);
        run.StepSeconds(2f);
        Assert.Equal(-PageWidth * expected, snap.Content.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void The_row_is_sized_to_its_pages_and_a_page_chosen_in_code_holds_against_a_release_for_a_second()
    {
        using var run = new EngineFixture();
        var snap = Row(run, 1);
        Assert.Equal(new Vector2(PageWidth * Pages, 160), snap.Content!.Size);
        // The cards set just a preferred height, so this minimum width comes from the snap.
        Assert.All(snap.Content.Object.GetAllInChildren<LayoutHint>(), h => Assert.Equal(PageWidth, h.MinWidth));

        snap.SetClosestElementTo(4);
        run.Ui.Drag("Snap", new Vector2(PageWidth, 0), frames: 4);
        Assert.Equal(4, snap.ClosestElement);
        // The drag above ended within a second of page 4 being chosen and was ignored. After this
        // wait the same drag counts and moves the row to 3.
        run.StepSeconds(1.2f);
        run.Ui.Drag("Snap", new Vector2(PageWidth, 0), frames: 4);
        Assert.Equal(3, snap.ClosestElement);
    }
}
