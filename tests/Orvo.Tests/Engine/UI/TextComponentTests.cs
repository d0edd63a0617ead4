/*
 * Checks that text is shaped once and then reused, and that layouts take their sizes from it. The
 * first test collects draw commands straight from the UI layer and compares the shaper's counter
 * and the thread's allocated bytes. The second lets fitters and a column size boxes around their
 * texts.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class TextComponentTests
{
    [Fact]
    public void A_text_drawn_again_is_not_shaped_again_and_allocates_nothing_until_it_changes()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var texts = new List<Text>();
        for (var i = 0; i < 20; i++)
        {
            var label = UiScene.Box(canvas, $"Label{i}", UiScene.Centre, new Vector2(0, (i * 30) - 300), new Vector2(500, 60));
            // Half the labels are Hebrew with a colour tag, so right-to-left and marked-up text
            // must be reused as well.
            texts.Add(label.Add(new Text { Value = i % 2 == 0 ? $"Round {i}" : "סבב <color=#FF6B57>חדש</color>" }));
        }
        var list = new DrawList();
        var layer = run.Runtime.Service<UiLayer>();
        run.Step();
        // This first pass does the shaping and fills the list, so the measured pass starts warm.
        layer.Collect(list);
        var shaped = run.Shaper.Shaped;

        // The same list is filled again, which keeps the cost of a new one out of the measurement.
        list.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        layer.Collect(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Each of the 20 labels adds its panel and then its text, which makes item 1 the first
        // label's text.
        Assert.Equal(40, list.Count);
        Assert.Equal(shaped, run.Shaper.Shaped);
        Assert.IsAssignableFrom<Orvo.Rendering.ISkiaPaintable>(list.Items[1].Resource);

        texts[0].Value = "Round 100";
        list.Clear();
        layer.Collect(list);
        // One changed text costs one shaping; the other 19 are reused.
        Assert.Equal(shaped + 1, run.Shaper.Shaped);
    }

    [Fact]
    public void A_fitter_sizes_a_bubble_to_its_text_and_a_column_of_texts_stacks_their_wrapped_heights()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var bubble = UiScene.Box(canvas, "Bubble", UiScene.Centre, Vector2.Zero, new Vector2(10));
        // Without wrapping, the preferred width is that of the whole word and not of the 10-wide
        // box.
        var word = bubble.Add(new Text { Value = "Hello", Style = Text.DefaultStyle with { Wrap = false } });
        bubble.Add(new FitToContent { Horizontal = FitMode.Preferred });
        var column = UiScene.Box(canvas, "Column", UiScene.Centre, new Vector2(0, -100), new Vector2(260, 10));
        column.Add(new VerticalLayout { ExpandWidth = true });
        column.Add(new FitToContent());
        var first = UiScene.Box(column, "Long", UiScene.Centre, Vector2.Zero, new Vector2(10)).Add(new Text
        {
            Value = "A long sentence for a grown-up to read aloud",
            Style = Text.DefaultStyle with { ShrinkToFit = false, Align = TextAlign.Start },
        });
        UiScene.Box(column, "Short", UiScene.Centre, Vector2.Zero, new Vector2(10)).Add(new Text { Value = "Yes" });
        run.Step(2);

        Assert.Equal(word.Layout!.Size.X, bubble.Rect.Size.X, 1);
        Assert.Equal(36f * word.Style.LineHeight, bubble.Rect.Size.Y, 1);
        Assert.True(first.Layout!.LineCount >= 3);
        Assert.False(first.Layout.Overflows);
        // The long text's lines and the one line of "Yes" stack without spacing. At three lines
        // that is 4 * 41.4 = 165.6.
        Assert.Equal(36f * 1.15f * (first.Layout.LineCount + 1), column.Rect.Size.Y, 1);
    }
}
