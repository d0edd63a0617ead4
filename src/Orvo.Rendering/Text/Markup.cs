/*
 * Walks the text once from left to right, dropping the tags it accepts and adding one colour to
 * the list for each character it keeps, so the returned string and the list share their indexes. A
 * stack holds the colours to go back to when a nested tag closes. A tag left open colours the text
 * to its end.
 */
using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Text;

/// <summary>
/// Reads colour markup, <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, which may nest, into the plain text and
/// a colour for each of its characters. Anything else that looks like a tag is kept as text.
/// </summary>
static class Markup
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static string Parse(string text, Colour plain, List<Colour> colours)
    {
        colours.Clear();
        if (!text.Contains('<'))
        {
            for (var i = 0; i < text.Length; i++)
                colours.Add(plain);
            return text;
        }
        var result = new System.Text.StringBuilder(text.Length);
        var stack = new Stack<Colour>();
        var current = plain;
        var at = 0;
        while (at < text.Length)
        {
            if (text.AsSpan(at).StartsWith(Open, StringComparison.OrdinalIgnoreCase) && TryColour(text, at, out var colour, out var end))
            {
                stack.Push(current);
                current = colour;
                at = end;
                continue;
            }
            // With no tag open, a closing tag falls through and is kept as text, so the stack is
            // not popped while empty.
            if (stack.Count > 0 && text.AsSpan(at).StartsWith(Close, StringComparison.OrdinalIgnoreCase))
            {
                current = stack.Pop();
                at += Close.Length;
                continue;
            }
            result.Append(text[at++]);
            colours.Add(current);
        }
        return result.ToString();
    }

    static bool TryColour(string text, int at, out Colour colour, out int end)
    {
        colour = default;
        var close = text.IndexOf('>', at);
        // Without a closing bracket this is 0, which the caller ignores because the result is
        // false.
        end = close + 1;
        if (close < 0)
            return false;
        var value = text.Substring(at + Open.Length, close - at - Open.Length).Trim('"', '\'', ' ');
        try
        {
            colour = Colour.Hex(value);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
