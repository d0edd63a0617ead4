using Orvo.Engine.Drawing;
using Orvo.Engine.Text;

namespace Orvo.Engine.UI;

/// <summary>
/// A text in its rectangle, shaped by the run's text shaper. The layout is kept until the text, the style
/// or the rectangle's size changes, so drawing the same text again costs nothing. <see cref="Graphic.Colour"/>
/// tints the style's colour and any colour markup. Texts let touches through unless made raycast targets.
/// </summary>
public sealed class Text : Graphic
{
    public static readonly TextStyle DefaultStyle = new("Fredoka-SemiBold", 36f, Colour.Hex("#3B2A4D"));

    string value = "";
    TextStyle style = DefaultStyle;
    TextLayout? layout;
    Vector2 laidOutFor;
    Vector2? preferred;
    float preferredFor;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            this.value = value ?? "";
            layout = null;
            preferred = null;
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (Equals(style, value))
                return;
            style = value;
            layout = null;
            preferred = null;
        }
    }

    /// <summary>The shaped text for the current rectangle, or null when the run has no shaper.</summary>
    public TextLayout? Layout
    {
        get
        {
            var size = Rect.Size;
            if (layout is not null && laidOutFor == size)
                return layout;
            if (Object.Scene?.Runtime.Text is not { } shaper)
                return null;
            layout = shaper.Layout(value, style, size);
            laidOutFor = size;
            return layout;
        }
    }

    /// <summary>The size the text wants: its width on one line, and its height when wrapped to the current width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            if (Object.Scene?.Runtime.Text is not { } shaper)
                return Rect.Size;
            if (preferred is { } known && preferredFor == Rect.Size.X)
                return known;
            preferredFor = Rect.Size.X;
            preferred = Measure(shaper);
            return preferred.Value;
        }
    }

    Vector2 Measure(ITextShaper shaper)
    {
        var open = style with { ShrinkToFit = false };
        var line = shaper.Layout(value, open with { Wrap = false }, new Vector2(float.PositiveInfinity)).Size;
        if (!style.Wrap)
            return line;
        // A rectangle not sized yet (by its group) doesn't narrow the text.
        var width = Rect.Size.X > 0f ? MathF.Min(line.X, Rect.Size.X) : line.X;
        var wrapped = shaper.Layout(value, open, new Vector2(width, float.PositiveInfinity));
        return new Vector2(line.X, wrapped.Size.Y);
    }

    protected internal override void Paint(UiBrush brush)
    {
        if (value.Length == 0 || Layout is not { } shaped)
            return;
        brush.Add(DrawKind.Text, Rect.LocalRect, EffectiveColour, shaped);
    }
}
