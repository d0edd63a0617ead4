/*
 * Add collects glyphs one at a time, and Build then makes the blobs, ordered by each colour's
 * first appearance.
 */
using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>Placed glyphs gathered by colour, made into one text blob for each.</summary>
sealed class GlyphGroups
{
    readonly List<(Colour Colour, List<ushort> Glyphs, List<SKPoint> Points)> groups = [];

    public void Add(Colour colour, ushort glyph, SKPoint point)
    {
        var group = groups.Find(g => g.Colour == colour);
        // Find gives a default tuple when no colour matches, so null lists mean a new group.
        if (group.Glyphs is null)
        {
            group = (colour, [], []);
            groups.Add(group);
        }
        // The tuple is a copy, but its lists are the stored group's own.
        group.Glyphs.Add(glyph);
        group.Points.Add(point);
    }

    /// <summary>
    /// The blobs are returned undisposed, for the caller to release.
    /// </summary>
    public (SKTextBlob, Colour)[] Build(SKFont font)
    {
        var result = new List<(SKTextBlob, Colour)>(groups.Count);
        foreach (var (colour, glyphs, points) in groups)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs.ToArray(), font, points.ToArray());
            if (builder.Build() is { } blob)
                result.Add((blob, colour));
        }
        return [.. result];
    }
}
