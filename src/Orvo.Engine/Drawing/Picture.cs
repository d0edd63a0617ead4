namespace Orvo.Engine.Drawing;

/// <summary>
/// A piece of art by its path under the art folder without ".svg" ("cast/qo"), optionally one element of a
/// sheet by its id ("kit/icons", "home"). It is rasterised once at the size it is shown and then cached.
/// </summary>
public sealed record Picture(string Path, string? Part = null)
{
    public override string ToString() => Part is null ? Path : $"{Path}#{Part}";
}
