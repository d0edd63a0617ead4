using System.Globalization;

namespace Orvo.App.Map.Surface;

/// <summary>One map tile by zoom, column and row.</summary>
public readonly record struct TileKey(int Z, int X, int Y)
{
    /// <summary>The tile's address from a pattern with {z}, {x} and {y} in it.</summary>
    public string Address(string pattern) => pattern
        .Replace("{z}", Z.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace("{x}", X.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace("{y}", Y.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Where the tile is kept on disk, under the cache folder.</summary>
    public string File(string folder) => Path.Combine(folder, Z.ToString(CultureInfo.InvariantCulture), X.ToString(CultureInfo.InvariantCulture), Y.ToString(CultureInfo.InvariantCulture) + ".tile");
}
