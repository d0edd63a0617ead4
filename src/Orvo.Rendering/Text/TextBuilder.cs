/*
 * The constructor does the work that does not depend on size: it parses, resolves levels and
 * shapes, leaving advances as fractions of the font size. Build then only multiplies them by a
 * size, so trying several sizes needs no new shaping. Each trial overwrites the shared list of
 * lines, which therefore belongs to the last size tried. The colours, levels and advances are
 * indexed by character of the plain text, and the items by glyph, with clusters leading back to
 * the characters.
 */
using HarfBuzzSharp;
using Orvo.Engine.Drawing;
using Orvo.Engine.Text;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>
/// Shapes one text for one box: reads its colour markup, resolves its directions, shapes each direction run
/// once with HarfBuzz, finds the largest size (between the style's size and its minimum) at which the lines
/// fit, then has each line placed in visual order and gathers the glyphs into one blob per colour.
/// </summary>
sealed class TextBuilder
{
    /// <summary>Steps of the search for the size that fits.</summary>
    const int FitSteps = 8;

    /// <summary>
    /// Room for rounding in the sums of widths and heights, so a text that just fills its box still
    /// counts as fitting.
    /// </summary>
    const float Slack = 0.01f;

    readonly FontFace face;
    readonly TextStyle style;
    readonly Vector2 box;
    readonly List<Colour> colours = [];
    readonly List<ShapedItem> items = [];
    readonly List<(int Start, int End)> lines = [];
    readonly string plain;
    readonly byte[] levels;
    readonly float[] advances;
    readonly bool rightToLeft;

    /// <summary>
    /// The order matters: parsing gives the plain text its length, the arrays are sized by it, and
    /// the levels must be filled before shaping splits the text by them.
    /// </summary>
    public TextBuilder(FontFace face, string text, TextStyle style, Vector2 box, bool rightToLeftWords = false)
    {
        this.face = face;
        this.style = style;
        this.box = box;
        plain = Markup.Parse(text, style.Colour, colours);
        levels = new byte[plain.Length];
        advances = new float[plain.Length];
        rightToLeft = Bidi.Resolve(plain, levels, rightToLeftWords);
        Shape();
    }

    public ShapedText Build(SKPaint paint)
    {
        if (plain.Length == 0)
            return new ShapedText(new ShapedMeasures(Vector2.Zero, style.Size, false, rightToLeft), [], [], paint);
        var (size, overflows) = FitSize();
        // Breaks again at the chosen size, since the search may have ended on a larger size that
        // did not fit.
        var widest = Break(size, out _);
        var lineAdvance = size * style.LineHeight;
        var height = lines.Count * lineAdvance;
        var boxWidth = float.IsFinite(box.X) ? box.X : widest;
        var top = !float.IsFinite(box.Y) ? 0f : style.Vertical switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => box.Y - height,
            _ => (box.Y - height) / 2f,
        };
        var glyphs = new GlyphGroups();
        var placer = new LinePlacer(plain, colours, items, advances, rightToLeft, style.Align, size);
        var shaped = new List<ShapedLine>(lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            // The font's height is centred in the line's. With ascent 0.9, descent 0.3, size 10
            // and line height 1.5, the line is 15 high, the font 12, so 1.5 is left above and the
            // first baseline lies 10.5 below the top.
            var baseline = top + (i * lineAdvance) + ((lineAdvance - ((face.Ascent + face.Descent) * size)) / 2f) + (face.Ascent * size);
            shaped.Add(placer.Place(lines[i].Start, lines[i].End, boxWidth, baseline, glyphs));
        }
        var measures = new ShapedMeasures(new Vector2(widest, height), size, overflows, rightToLeft);
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        return new ShapedText(measures, shaped, glyphs.Build(font), paint);
    }

    void Shape()
    {
        var start = 0;
        while (start < plain.Length)
        {
            // A line break gets no item and keeps an advance of 0.
            if (plain[start] == '\n')
            {
                start++;
                continue;
            }
            var end = start + 1;
            while (end < plain.Length && plain[end] != '\n' && levels[end] == levels[start])
                end++;
            items.Add(ShapeItem(start, end));
            start = end;
        }
    }

    ShapedItem ShapeItem(int start, int end)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(plain.AsSpan(start, end - start));
        buffer.Direction = (levels[start] & 1) == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaping.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var item = new ShapedItem(start, end, levels[start], infos.Length);
        float em = face.UnitsPerEm;
        for (var g = 0; g < infos.Length; g++)
        {
            // HarfBuzz counts clusters from the start of the stretch it was given, so the start is
            // added to index the whole text.
            var cluster = start + (int)infos[g].Cluster;
            item.Glyphs[g] = (ushort)infos[g].Codepoint;
            item.Clusters[g] = cluster;
            // A word gap is the space's own width: the typeface kerns a space against some letters that follow
            // it, a capital V most of all, which all but closes the gap between two words in capitals.
            var advance = char.IsWhiteSpace(plain[cluster]) ? face.Shaping.GetHorizontalGlyphAdvance(infos[g].Codepoint) : positions[g].XAdvance;
            item.Advances[g] = advance / em;
            item.OffsetsX[g] = positions[g].XOffset / em;
            item.OffsetsY[g] = positions[g].YOffset / em;
            // Adds up, because several glyphs can belong to one character; characters merged into
            // another's cluster keep 0.
            advances[cluster] += item.Advances[g];
        }
        return item;
    }

    (float Size, bool Overflows) FitSize()
    {
        var size = style.Size;
        if (Fits(size))
            return (size, false);
        var low = MathF.Min(style.MinSize, style.Size);
        if (!style.ShrinkToFit || !Fits(low))
            return (style.ShrinkToFit ? low : size, true);
        var high = size;
        // The low end is a size known to fit and the high end one that does not. Between 12 and
        // 20, eight halvings leave a gap of about 0.03, and the low end is returned.
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (low + high) / 2f;
            if (Fits(middle))
                low = middle;
            else
                high = middle;
        }
        return (low, false);
    }

    bool Fits(float size)
    {
        var widest = Break(size, out var brokeWord);
        return !brokeWord && widest <= box.X + Slack && lines.Count * size * style.LineHeight <= box.Y + Slack;
    }

    float Break(float size, out bool brokeWord) =>
        LineBreaker.Break(plain, advances, size, style.Wrap ? box.X : float.PositiveInfinity, lines, out brokeWord);
}
