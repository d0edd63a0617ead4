namespace Orvo.Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the group's width.</summary>
    Flexible,

    /// <summary>A set number of columns.</summary>
    FixedColumns,

    /// <summary>A set number of rows; the columns follow from the count of children.</summary>
    FixedRows,
}
