namespace Orvo.Engine.Text;

/// <summary>
/// Shapes text into lines for a box: wrapping at word breaks, shrinking to fit, colour markup
/// (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>) and right-to-left runs. Results for equal inputs are cached.
/// </summary>
public interface ITextShaper
{
    TextLayout Layout(string text, TextStyle style, Vector2 box);

    /// <summary>
    /// Whether the app's words are now in a right-to-left language. Then a text with any right-to-left letter
    /// runs right to left as a whole, even when it starts with a Latin name or a number ("{0} עלה לרכבת!");
    /// otherwise a text runs the way of its first letter that has a direction.
    /// </summary>
    bool RightToLeftWords { get; set; }
}
