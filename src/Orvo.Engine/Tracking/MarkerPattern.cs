namespace Orvo.Engine.Tracking;

/// <summary>A square marker: a black border around 4×4 cells, whose bits run row by row from the top left, 1 for white.</summary>
public sealed record MarkerPattern(string Name, ushort Bits)
{
    /// <summary>The cells along a side, with the border.</summary>
    public const int Cells = 6;

    /// <summary>The markers on the six printed tags, named by their tag's colour.</summary>
    public static IReadOnlyList<MarkerPattern> Tags { get; } =
    [
        new("blue", 0b1011_0101_0011_0010),
        new("green", 0b0000_1111_1001_1010),
        new("orange", 0b0011_0011_0010_1101),
        new("purple", 0b1001_1001_0100_0110),
        new("red", 0b0101_0100_1001_1110),
        new("yellow", 0b0111_1001_1100_1101),
    ];

    /// <summary>Columns and rows count from the border's top left cell; beyond the inner cells all is black.</summary>
    public bool IsWhite(int column, int row) =>
        column is >= 1 and <= 4 && row is >= 1 and <= 4 && (Bits >> (15 - 4 * (row - 1) - (column - 1)) & 1) == 1;

    /// <summary>The marker as it looks after a quarter turn clockwise.</summary>
    internal MarkerPattern Turned()
    {
        var bits = 0;
        for (var cell = 0; cell < 16; cell++)
            bits = bits << 1 | (IsWhite(column: 1 + cell / 4, row: 4 - cell % 4) ? 1 : 0);
        return this with { Bits = (ushort)bits };
    }
}
