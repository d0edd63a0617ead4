/*
 * Both measuring and arranging turn the count of participating children into columns and rows
 * through Shape and size the grid through Block, so the wanted size and the placed cells follow
 * the same rules.
 */
namespace Orvo.Engine.UI;

/// <summary>Lays the children out in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows for a fixed constraint.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>
    /// With a flexible constraint this depends on the rectangle's current width, which decides the
    /// columns and so the height.
    /// </summary>
    public override Vector2 PreferredSize()
    {
        var count = CountChildren();
        var (columns, rows) = Shape(count);
        return Block(columns, rows) + Padding.Total;
    }

    public override void Arrange()
    {
        var count = CountChildren();
        if (count == 0)
            return;
        var (columns, rows) = Shape(count);
        var start = BlockStart(Block(columns, rows));
        // Advances only for children that count, so skipped ones leave no empty cell.
        var index = 0;
        var children = Object.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!Counts(child))
                continue;
            var column = index % columns;
            var row = index / columns;
            LayoutSizes.Place(child.Rect, start.X + (column * (CellSize.X + Spacing.X)), start.Y + (row * (CellSize.Y + Spacing.Y)), CellSize);
            index++;
        }
    }

    (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
            return (0, 0);
        // Adding one spacing offsets the last column's missing gap: width 320, cells 100, spacing
        // 10 gives 330 / 110 = 3 columns.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumns => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRows => (int)Math.Ceiling(count / (double)Math.Max(1, ConstraintCount)),
            _ => Math.Max(1, (int)((Rect.Size.X - Padding.Total.X + Spacing.X) / (CellSize.X + Spacing.X))),
        };
        // Fixed rows can come out fewer than asked: 5 children at 4 rows give 2 columns, hence 3
        // rows.
        columns = Math.Min(columns, count);
        return (columns, (int)Math.Ceiling(count / (double)columns));
    }

    /// <summary>
    /// The zero cases keep an empty grid from yielding minus one spacing.
    /// </summary>
    Vector2 Block(int columns, int rows) => new(
        columns == 0 ? 0 : (columns * CellSize.X) + ((columns - 1) * Spacing.X),
        rows == 0 ? 0 : (rows * CellSize.Y) + ((rows - 1) * Spacing.Y));
}
