using Orvo.Engine.Drawing;
using Orvo.Engine.Text;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>
/// Places one line of a shaped text: its pieces of one direction and colour are put in visual order by their
/// levels, the line is aligned by the text's direction, and each glyph is set down at its pen position.
/// </summary>
sealed class LinePlacer(string plain, List<Colour> colours, List<ShapedItem> items, float[] advances, bool rightToLeft, TextAlign align, float size)
{
    public ShapedLine Place(int start, int end, float boxWidth, float baseline, GlyphGroups glyphs)
    {
        var visible = LineBreaker.VisibleEnd(plain, start, end);
        var width = LineBreaker.Sum(advances, start, visible) * size;
        var x = Align(width, boxWidth);
        var pieces = Pieces(start, visible);
        VisualOrder.Apply(pieces, static p => p.Level);
        var runs = new List<ShapedRun>(pieces.Count);
        var pen = x;
        foreach (var piece in pieces)
        {
            var item = ItemAt(piece.Start);
            var from = pen;
            for (var g = 0; g < item.Glyphs.Length; g++)
            {
                var cluster = item.Clusters[g];
                if (cluster < piece.Start || cluster >= piece.End)
                    continue;
                glyphs.Add(colours[cluster], item.Glyphs[g], new SKPoint(pen + (item.OffsetsX[g] * size), baseline - (item.OffsetsY[g] * size)));
                pen += item.Advances[g] * size;
            }
            runs.Add(new ShapedRun(plain[piece.Start..piece.End], from, pen - from, (piece.Level & 1) == 1, colours[piece.Start]));
        }
        return new ShapedLine(plain[start..visible], x, width, baseline, runs);
    }

    float Align(float width, float boxWidth)
    {
        var spare = boxWidth - width;
        return align switch
        {
            TextAlign.Center => spare / 2f,
            TextAlign.End => rightToLeft ? 0f : spare,
            _ => rightToLeft ? spare : 0f,
        };
    }

    /// <summary>The line's stretches of one level, one colour and one shaped item, in reading order.</summary>
    List<(int Start, int End, byte Level)> Pieces(int start, int end)
    {
        var pieces = new List<(int Start, int End, byte Level)>();
        var i = start;
        while (i < end)
        {
            var item = ItemAt(i);
            var j = i + 1;
            while (j < end && j < item.End && colours[j] == colours[i])
                j++;
            pieces.Add((i, j, item.Level));
            i = j;
        }
        return pieces;
    }

    ShapedItem ItemAt(int index)
    {
        foreach (var item in items)
            if (index >= item.Start && index < item.End)
                return item;
        throw new InvalidOperationException($"No shaped run holds character {index}.");
    }
}
