namespace Orvo.Engine.Text;

/// <summary>
/// Shapes text into lines for a box: wrapping at word breaks, shrinking to fit, colour markup
/// (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>) and right-to-left runs. Results for equal inputs are cached.
/// </summary>
public interface ITextShaper
{
    TextLayout Layout(string text, TextStyle style, Vector2 box);
}
