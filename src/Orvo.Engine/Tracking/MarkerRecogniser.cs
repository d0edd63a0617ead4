namespace Orvo.Engine.Tracking;

/// <summary>
/// Finds square markers in a camera picture: dark outlines at several scales, snapped to their edges, then read cell by cell.
/// It keeps its working memory between frames, so each thread needs a recogniser of its own.
/// </summary>
public sealed class MarkerRecogniser(IEnumerable<MarkerPattern> patterns)
{
    const int SmallestPicture = 24;

    /// <summary>A marker is read from the smallest copy of the picture in which it is still this wide, since that has the least grain.</summary>
    const float ReadingWidth = 36;

    readonly GreyImage[] pyramid = [new(), new(), new(), new(), new()];
    readonly DarkRuns darkRuns = new();
    readonly QuadFinder quadFinder = new();
    readonly CellReader reader = new(patterns);

    /// <param name="pixels">RGBA or BGRA, rows from the top with nothing between them.</param>
    public IReadOnlyList<Marker> Find(ReadOnlySpan<byte> pixels, int width, int height)
    {
        pyramid[0].SetFromColour(pixels, width, height);
        var levels = 0;
        for (; levels < pyramid.Length && Math.Min(width, height) >> levels >= SmallestPicture; levels++)
        {
            if (levels > 0)
                pyramid[levels].SetToHalfOf(pyramid[levels - 1]);
        }

        var found = new List<Marker>();
        var noise = pyramid[0].EstimateNoise();
        for (var level = 0; level < levels; level++)
        {
            var scale = 1 << level;
            foreach (var outline in quadFinder.Find(darkRuns.Find(pyramid[level], margin: 1 + 0.4f * noise / scale)))
            {
                var quad = outline.Scaled(scale);
                if (!IsWithin(found, quad.Centre) && Read(quad, levels) is { } marker)
                    found.Add(marker);
            }
        }
        return found;
    }

    Marker? Read(Quad quad, int levels)
    {
        const float RoughReach = 0.9f, FineReach = 0.6f;
        var level = Math.Clamp((int)MathF.Log2(quad.Narrowest / ReadingWidth), 0, levels - 1);
        var (image, scale) = (pyramid[level], 1 << level);
        return EdgeSnapper.Snap(image, quad.Scaled(1f / scale), RoughReach) is { } rough
            && EdgeSnapper.Snap(image, rough, FineReach) is { } fine
            && reader.Read(image, fine) is { } marker
            ? marker with { Corners = marker.Corners.Scaled(scale) }
            : null;
    }

    static bool IsWithin(List<Marker> markers, Vector2 point)
    {
        foreach (var marker in markers)
        {
            if (marker.Corners.Contains(point))
                return true;
        }
        return false;
    }
}
