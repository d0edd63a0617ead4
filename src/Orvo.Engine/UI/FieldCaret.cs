using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Engine.UI;

/// <summary>
/// A text field's blinking caret: a thin panel under the field's text, placed after the characters before
/// it. Their width is measured once for each place the caret takes.
/// </summary>
sealed class FieldCaret
{
    /// <summary>Seconds the caret stays shown, then hidden.</summary>
    const float BlinkHalf = 0.5f;

    /// <summary>The caret's width in the field's units.</summary>
    const float Width = 3f;

    Panel? panel;
    string measuredText = "";
    int measuredAt = -1;
    float x;
    double since;

    /// <summary>Restarts the blink, so the caret shows while it moves.</summary>
    public void Moved(double now) => since = now;

    public void Show(Text display, string value, int caret, bool focused, double now)
    {
        panel ??= Make(display);
        panel.Enabled = focused && (now - since) % (2 * BlinkHalf) < BlinkHalf;
        if (!panel.Enabled)
            return;
        if (measuredAt != caret || !ReferenceEquals(measuredText, value))
        {
            x = Measure(display, value[..caret]);
            measuredAt = caret;
            measuredText = value;
        }
        var height = display.Layout?.FontSize ?? display.Style.Size;
        panel.Rect.Place(new Vector2(0f, 0.5f), new Vector2(x + (Width / 2f), 0f), new Vector2(Width, height));
    }

    static float Measure(Text display, string prefix)
    {
        if (prefix.Length == 0 || display.Object.Scene?.Runtime.Text is not { } shaper)
            return 0f;
        var size = display.Layout?.FontSize ?? display.Style.Size;
        var style = display.Style with { Size = size, Wrap = false, ShrinkToFit = false, Align = TextAlign.Start };
        return shaper.Layout(prefix, style, new Vector2(float.PositiveInfinity)).Size.X;
    }

    static Panel Make(Text display)
    {
        var holder = new SceneObject("Caret", ui: true);
        display.Object.AddChild(holder);
        return holder.Add(new Panel { Colour = display.Style.Colour, RaycastTarget = false, Corner = 1f });
    }
}
