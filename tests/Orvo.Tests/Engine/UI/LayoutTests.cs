/*
 * Checks the column, row and grid layouts against rectangles worked out by hand. Children makes
 * equal boxes at the parent's centre, a layout component on the parent moves them during a stepped
 * frame, and FromTopLeft turns the result into coordinates that read like a page. A change to a
 * layout or hint shows in the rectangles after the next step.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The boxes start on top of each other at the centre, so any spread seen later comes from the
    /// layout.
    /// </summary>
    static SceneObject[] Children(SceneObject parent, int count, Vector2 size)
    {
        var made = new SceneObject[count];
        for (var i = 0; i < count; i++)
            made[i] = UiScene.Box(parent, $"Child{i}", UiScene.Centre, Vector2.Zero, size);
        return made;
    }

    /// <summary>A child's rectangle relative to its parent's top-left corner, y downwards: x, y, width, height.</summary>
    static Vector4 FromTopLeft(SceneObject child)
    {
        // Local positions run upwards from the parent's pivot, so the top is the parent's upper
        // edge less the child's. With centred pivots, a 100 by 80 child at (-110, 0) in a 500 by
        // 200 parent gives left -110 - 50 + 250 = 90 and top 100 - 40 = 60.
        var parent = child.Parent!.Rect;
        var rect = child.Rect.LocalRect;
        var at = child.Rect.LocalPosition;
        var left = at.X + rect.Min.X - parent.LocalRect.Min.X;
        var top = parent.LocalRect.Max.Y - (at.Y + rect.Max.Y);
        return new Vector4(left, top, rect.Width, rect.Height);
    }

    [Fact]
    public void A_column_keeps_its_padding_and_spacing_and_a_fitter_sizes_it_to_its_rows()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var column = UiScene.Box(canvas, "Column", UiScene.Centre, Vector2.Zero, new Vector2(300, 10));
        // The padding reads left, right, top, bottom: rows start at x 10, y 30 and are 300 - 10 -
        // 20 = 270 wide.
        column.Add(new VerticalLayout { Padding = new Padding(10, 20, 30, 40), Spacing = 5, ExpandWidth = true });
        column.Add(new FitToContent());
        var rows = Children(column, 3, new Vector2(50, 60));
        // The hint's 100 replaces the row's own height of 60, and pushes the third row down to 95
        // + 100 + 5 = 200.
        rows[1].Add(new LayoutHint { PreferredHeight = 100 });
        var hidden = UiScene.Box(column, "Hidden", UiScene.Centre, Vector2.Zero, new Vector2(50));
        hidden.SetActive(false);
        var badge = UiScene.Box(column, "Badge", new Vector2(1), Vector2.Zero, new Vector2(20));
        badge.Add(new LayoutHint { IgnoreLayout = true });
        run.Step();

        // The inactive box and the badge that ignores layout add neither height nor spacing. The
        // fitter leaves the width at 300.
        Assert.Equal(new Vector2(300, 30 + 60 + 5 + 100 + 5 + 60 + 40), column.Rect.Size);
        Assert.Equal(new Vector4(10, 30, 270, 60), FromTopLeft(rows[0]));
        Assert.Equal(new Vector4(10, 95, 270, 100), FromTopLeft(rows[1]));
        Assert.Equal(new Vector4(10, 200, 270, 60), FromTopLeft(rows[2]));
        Assert.Equal(new Vector4(280, 0, 20, 20), FromTopLeft(badge));
    }

    [Fact]
    public void A_row_places_its_block_by_the_child_alignment_shares_spare_room_when_it_expands_and_can_run_from_the_right()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var row = UiScene.Box(canvas, "Row", UiScene.Centre, Vector2.Zero, new Vector2(500, 200));
        var layout = row.Add(new HorizontalLayout { Spacing = 10, ChildAlignment = UiScene.Centre });
        var items = Children(row, 3, new Vector2(100, 80));
        run.Step();
        // The block is 3 * 100 + 2 * 10 = 320 wide, so centring leaves 90 on each side, and (200 -
        // 80) / 2 = 60 above.
        Assert.Equal(new Vector4(90, 60, 100, 80), FromTopLeft(items[0]));
        Assert.Equal(new Vector4(310, 60, 100, 80), FromTopLeft(items[2]));

        layout.ExpandWidth = true;
        items[1].Add(new LayoutHint { FlexibleWidth = 2 });
        run.Step();
        // 500 - 320 = 180 spare, shared 1:2:1.
        Assert.Equal(new Vector4(0, 60, 145, 80), FromTopLeft(items[0]));
        // The middle item gets half the spare room, 100 + 90 = 190, and starts at 145 + 10 = 155.
        // Items without a hint count as one share.
        Assert.Equal(new Vector4(155, 60, 190, 80), FromTopLeft(items[1]));
        Assert.Equal(new Vector4(355, 60, 145, 80), FromTopLeft(items[2]));

        layout.Reversed = true;
        run.Step();
        // Reversing swaps places, and each item keeps its own width.
        Assert.Equal(new Vector4(0, 60, 145, 80), FromTopLeft(items[2]));
        Assert.Equal(new Vector4(355, 60, 145, 80), FromTopLeft(items[0]));
    }

    /// <summary>
    /// Seven cells are laid out each time. In the flexible case three columns need 320 of the 350
    /// and a fourth would need 430, so there are three. Otherwise the fixed count sets one side and
    /// the other rounds up, 7 / 2 to 4.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3, 3)]
    [InlineData(GridConstraint.FixedColumns, 2, 2, 4)]
    [InlineData(GridConstraint.FixedRows, 2, 4, 2)]
    public void A_grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int columns, int rows)
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var grid = UiScene.Box(canvas, "Grid", UiScene.Centre, Vector2.Zero, new Vector2(350, 600));
        grid.Add(new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10, 20), Constraint = constraint, ConstraintCount = count });
        grid.Add(new FitToContent { Horizontal = FitMode.Preferred });
        var cells = Children(grid, 7, new Vector2(10));
        run.Step();

        Assert.Equal(new Vector2((columns * 110) - 10, (rows * 120) - 20), grid.Rect.Size);
        Assert.Equal(new Vector4(110, 0, 100, 100), FromTopLeft(cells[1]));
        // The last cell has index 6, so with four columns it sits at column 2, row 1, which is
        // (220, 120).
        Assert.Equal(new Vector4(110 * (6 % columns), 120 * (6 / columns), 100, 100), FromTopLeft(cells[6]));
    }
}
