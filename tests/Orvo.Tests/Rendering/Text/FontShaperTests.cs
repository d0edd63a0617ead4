/*
 * Checks FontShaper through the ShapedText it returns: where lines break, how wide and high they
 * are, which way each run reads and where its ink lands. xUnit builds a new instance of the class
 * for each test and disposes it afterwards, so the shaper's RightToLeftWords setting and its kept
 * layouts do not pass from one test to another. Tests call Shape with a variation of Body and a
 * box, then compare lines and runs. Many expected widths are measured with the same shaper in the
 * Open box, so they follow the font and not fixed numbers.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Rendering.Text;
using Orvo.Tests.Host;
using SkiaSharp;

namespace Orvo.Tests.Rendering.Text;

public sealed class FontShaperTests : IDisposable
{
    /// <summary>
    /// Shrinking is off here, so the size stays 36 and expected heights can be worked out from it;
    /// tests that want shrinking turn it on with their own minimum.
    /// </summary>
    static readonly TextStyle Body = new("Fredoka-SemiBold", 36f, Colour.Hex("#3B2A4D"), ShrinkToFit: false);
    /// <summary>
    /// Both sides are infinite, so nothing wraps or overflows for lack of room and Size gives the
    /// natural extent of the text.
    /// </summary>
    static readonly Vector2 Open = new(float.PositiveInfinity);

    readonly FontShaper shaper = new(Path.Combine(Assets.Folder, "fonts"));

    public void Dispose() => shaper.Dispose();

    /// <summary>
    /// The cast reaches Lines, Runs and FontSize, which the tests read from the concrete layout.
    /// </summary>
    ShapedText Shape(string text, TextStyle style, Vector2 box) => (ShapedText)shaper.Layout(text, style, box);

    /// <summary>
    /// Sorts the runs by X and drops blank ones, giving the words as the eye meets them from left
    /// to right, whatever order the line holds its runs in.
    /// </summary>
    static string[] Seen(ShapedLine line) =>
        line.Runs.Where(r => r.Text.Trim().Length > 0).OrderBy(r => r.X).Select(r => r.Text.Trim()).ToArray();

    [Fact]
    public void Text_wraps_at_word_breaks_within_the_box_and_keeps_line_feeds()
    {
        const string sentence = "The little owl hops over the bright red slide and lands in the sand";
        var layout = Shape(sentence, Body, new Vector2(300, float.PositiveInfinity));

        Assert.True(layout.LineCount >= 3, $"{layout.LineCount} lines");
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1f, 300f));
        // Joining the lines with one space must give back the sentence, so a break swallows
        // exactly the space it replaces and loses no word.
        Assert.Equal(sentence, string.Join(" ", layout.Lines.Select(l => l.Text)));
        Assert.Equal(layout.LineCount * 36f * Body.LineHeight, layout.Size.Y, 2);
        Assert.True(layout.Lines.Zip(layout.Lines.Skip(1)).All(p => p.Second.Baseline > p.First.Baseline));

        // The same sentence needed three lines or more at this width, so without wrapping its
        // single line must run past 300 and be reported.
        var single = Shape(sentence, Body with { Wrap = false }, new Vector2(300, 100));
        Assert.Equal(1, single.LineCount);
        Assert.True(single.Overflows);
        Assert.Equal(["One", "two"], Shape("One\ntwo", Body, Open).Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_wrapped_text_ends_with_two_words_where_they_fit_and_a_line_feed_is_kept()
    {
        const string sentence = "Not this time! On to the next leg.";
        // This is the line that greedy filling would make first. With 4 pixels to spare it fits
        // but "leg." does not, which would leave that word alone on the last line; the expected
        // result moves "next" down to join it.
        var greedyFirst = Shape("Not this time! On to the next", Body, Open).Size.X;
        var layout = Shape(sentence, Body, new Vector2(greedyFirst + 4f, float.PositiveInfinity));
        Assert.Equal(["Not this time! On to the", "next leg."], layout.Lines.Select(l => l.Text.Trim()));
        Assert.InRange(layout.Size.X, 1f, greedyFirst + 4f);

        // Two long words that cannot stand together keep a line each; a writer's line feed is never undone.
        var narrow = Shape("Wobbly woodpecker", Body, new Vector2(Shape("woodpecker", Body, Open).Size.X + 4f, float.PositiveInfinity));
        Assert.Equal(["Wobbly", "woodpecker"], narrow.Lines.Select(l => l.Text.Trim()));
        // The box is open, so only the line feed can cause this break, and "now" stays alone
        // although the whole text would fit on one line.
        Assert.Equal(["Hop over", "now"], Shape("Hop over\nnow", Body, Open).Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_word_gap_in_capitals_is_a_whole_space_whichever_letter_follows_it()
    {
        var title = Body with { Font = "Fredoka-Bold" };
        float Width(string text) => Shape(text, title, Open).Size.X;
        // Taking away the two letters measured alone leaves just the gap between them, with any
        // kerning across it included.
        var space = Width("N T") - Width("N") - Width("T");
        Assert.True(space > 8f, $"A space is only {space} wide.");
        // The typeface kerns a space hard against a V; the gap between two words keeps its width all the same.
        Assert.Equal(space, Width("N V") - Width("N") - Width("V"), 0.5f);
        // Kerning inside each word cancels out, since the words measured alone contain it too.
        Assert.Equal(space, Width("FEDERN VON") - Width("FEDERN") - Width("VON"), 0.5f);
    }

    [Fact]
    public void Text_shrinks_to_the_largest_size_that_fits_and_overflows_only_below_its_minimum()
    {
        const string label = "Find the yellow tag on the swings";
        var box = new Vector2(420, 90);
        var layout = Shape(label, Body with { Size = 60f, ShrinkToFit = true, MinSize = 18f }, box);

        Assert.False(layout.Overflows);
        // The upper bound of 59 lies below the 60 asked for, so passing proves that the text was
        // really shrunk.
        Assert.InRange(layout.FontSize, 18f, 59f);
        Assert.InRange(layout.Size.X, 1f, box.X);
        Assert.InRange(layout.Size.Y, 1f, box.Y);
        // Body does not shrink, so this lays the label out at exactly one size more. Its overflow
        // shows that the size found is within one of the largest that fits.
        var larger = Shape(label, Body with { Size = layout.FontSize + 1f }, box);
        Assert.True(larger.Overflows);

        // At the minimum of 40 the label still does not fit 200×40, so shrinking has to stop there
        // and report the overflow.
        var tooBig = Shape(label, Body with { Size = 60f, ShrinkToFit = true, MinSize = 40f }, new Vector2(200, 40));
        Assert.True(tooBig.Overflows);
        Assert.Equal(40f, tooBig.FontSize);
    }

    [Fact]
    public void Colour_markup_colours_its_words_and_leaves_no_tags_in_the_text()
    {
        var coral = Colour.Hex("#FF6B57");
        // The colours nest: the inner one holds for "and teal", and after both closing tags the
        // text is in the style's own colour again. The unclosed b tag is no colour markup and
        // stays as plain text.
        var layout = Shape("Tap the <color=#FF6B57>red <color=#2BB3A8>and teal</color></color> tag <b>", Body, Open);

        var line = Assert.Single(layout.Lines);
        Assert.Equal("Tap the red and teal tag <b>", line.Text);
        var coloured = line.Runs.Select(r => (r.Text, r.Colour)).ToArray();
        Assert.Contains(("red ", coral), coloured);
        Assert.Contains(("and teal", Colour.Hex("#2BB3A8")), coloured);
        Assert.Equal(Body.Colour, line.Runs[0].Colour);
    }

    /// <summary>
    /// The expected pieces are listed from left to right as seen, not as read. The GORREL BIXEL
    /// text comes twice: by default its Latin start makes the line left to right with "!" at the
    /// far right, while with RightToLeftWords on the Latin name stands at the right and the Hebrew
    /// follows to its left. Text with no Hebrew stays left to right even with the setting on.
    /// </summary>
    [Theory]
    [InlineData("שלום Qo 25", true, new[] { "25", "Qo", "שלום" })]
    [InlineData("Hello שלום עולם world", false, new[] { "Hello", "שלום עולם", "world" })]
    [InlineData("בשעה 12:30 בגן", true, new[] { "בגן", "12:30", "בשעה" })]
    [InlineData("Score: 12 and 3.5", false, new[] { "Score: 12 and 3.5" })]
    [InlineData("GORREL BIXEL עלה לרכבת!", false, new[] { "GORREL BIXEL", "עלה לרכבת", "!" })]
    [InlineData("GORREL BIXEL עלה לרכבת!", true, new[] { "עלה לרכבת!", "GORREL BIXEL" }, true)]
    [InlineData("Score: 12 and 3.5", false, new[] { "Score: 12 and 3.5" }, true)]
    public void Hebrew_runs_right_to_left_with_numbers_and_Latin_names_in_their_own_order(string text, bool rightToLeft, string[] seen, bool hebrewWords = false)
    {
        shaper.RightToLeftWords = hebrewWords;
        var layout = Shape(text, Body, Open);

        Assert.Equal(rightToLeft, layout.RightToLeft);
        var line = Assert.Single(layout.Lines);
        Assert.Equal(seen, Seen(line));
        // Runs of punctuation alone are left out, as they take their direction from what surrounds
        // them. Numbers are checked and must run left to right even inside a Hebrew line.
        foreach (var run in line.Runs.Where(r => r.Text.Any(char.IsLetterOrDigit)))
            Assert.Equal(run.Text.Any(c => c is >= '\u0590' and <= '\u05FF'), run.RightToLeft);
        // In order of X, each run must start no earlier than the one before it ends; the 0.01 only
        // absorbs rounding.
        var pieces = line.Runs.OrderBy(r => r.X).ToArray();
        Assert.True(pieces.Zip(pieces.Skip(1)).All(p => p.Second.X >= p.First.X + p.First.Width - 0.01f));
    }

    [Theory]
    [InlineData("Quodge", TextAlign.Start, 0f)]
    [InlineData("Quodge", TextAlign.Center, 0.5f)]
    [InlineData("Quodge", TextAlign.End, 1f)]
    [InlineData("שועל", TextAlign.Start, 1f)]
    [InlineData("שועל", TextAlign.End, 0f)]
    public void Alignment_follows_the_texts_direction(string text, TextAlign align, float spareBefore)
    {
        var box = new Vector2(600, 100);
        var line = Assert.Single(Shape(text, Body with { Align = align }, box).Lines);
        Assert.Equal(spareBefore * (box.X - line.Width), line.X, 1);
    }

    [Theory]
    [InlineData(TextVerticalAlign.Top, 0f)]
    [InlineData(TextVerticalAlign.Middle, 0.5f)]
    [InlineData(TextVerticalAlign.Bottom, 1f)]
    public void The_block_of_lines_sits_down_the_box_by_its_vertical_alignment(TextVerticalAlign vertical, float spareAbove)
    {
        var box = new Vector2(600, 300);
        // The top-aligned layout is the reference: the distance between the two first baselines is
        // how far the alignment moved the block.
        var top = Shape("Two\nlines", Body with { Vertical = TextVerticalAlign.Top }, box);
        var placed = Shape("Two\nlines", Body with { Vertical = vertical, LineHeight = Body.LineHeight }, box);
        var spare = box.Y - placed.Size.Y;
        Assert.Equal(spareAbove * spare, placed.Lines[0].Baseline - top.Lines[0].Baseline, 1);
        Assert.Equal(36f * Body.LineHeight, placed.Lines[1].Baseline - placed.Lines[0].Baseline, 1);
    }

    [Fact]
    public void Equal_requests_get_the_same_layout_and_the_glyphs_paint_upright_in_their_box()
    {
        var box = new Vector2(400, 120);
        var first = Shape("Gorrel Bixel שלום", Body, box);
        // The count is taken after the first layout, so if it is unchanged after an equal request,
        // that request was answered without shaping again.
        var shaped = shaper.Shaped;
        Assert.Same(first, shaper.Layout("Gorrel Bixel שלום", Body with { }, box));
        Assert.Equal(shaped, shaper.Shaped);
        Assert.NotSame(first, shaper.Layout("Gorrel Bixel שלום", Body, box + Vector2.One));
        Assert.Throws<ArgumentException>(() => shaper.Layout("x", Body with { Font = "Comic" }, box));

        using var bitmap = new SKBitmap(400, 120);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            // Moves the origin to the bitmap's bottom-left corner, where the command's rectangle
            // starts; without it the text would miss the bitmap.
            canvas.Translate(0, 120);
            var command = new DrawCommand { Rect = new Bounds2(0, 0, 400, 120), Colour = Colour.White };
            first.Paint(canvas, command);
        }
        // A row counts as ink when any pixel has red below 128. The text colour's red is 3B, or
        // 59, and the background's is 255, so faint edge pixels are ignored.
        var inkRows = Enumerable.Range(0, 120).Where(y => Enumerable.Range(0, 400).Any(x => bitmap.GetPixel(x, y).Red < 128)).ToArray();
        Assert.NotEmpty(inkRows);
        var line = first.Lines[0];
        // Ink sits about the baseline: from the cap height above it to the descenders below.
        Assert.InRange(inkRows.Min(), line.Baseline - 36f, line.Baseline - 15f);
        // Glyphs painted upside down would reach a whole cap height below the baseline, well past
        // the 12 allowed here.
        Assert.InRange(inkRows.Max(), line.Baseline - 2f, line.Baseline + 12f);
    }
}
