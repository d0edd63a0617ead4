/*
 * Works out the next text and caret from the input alone, keeping no state, so the caller stores
 * both.
 */
using Orvo.Engine.Input;

namespace Orvo.Engine.UI;

/// <summary>One frame's typing and editing keys applied to a one-line text and its caret.</summary>
static class TextEdit
{
    /// <summary>
    /// A caret outside 0 to value.Length can make Insert or Remove throw.
    /// </summary>
    public static (string Value, int Caret) Apply(string value, int caret, InputState input, int maxLength)
    {
        var typed = input.Typed;
        for (var i = 0; i < typed.Length; i++)
            if (!char.IsControl(typed[i]) && value.Length < maxLength)
                value = value.Insert(caret++, typed[i].ToString());
        // Runs after typing, so it can remove a character typed this frame; "ab" at 2 becomes "a"
        // at 1.
        if (input.WasPressed(Key.Backspace) && caret > 0)
            value = value.Remove(--caret, 1);
        if (input.WasPressed(Key.Delete) && caret < value.Length)
            value = value.Remove(caret, 1);
        if (input.WasPressed(Key.Left))
            caret = Math.Max(0, caret - 1);
        if (input.WasPressed(Key.Right))
            caret = Math.Min(value.Length, caret + 1);
        if (input.WasPressed(Key.Home))
            caret = 0;
        // Checked last, so End wins over Home and the arrows.
        if (input.WasPressed(Key.End))
            caret = value.Length;
        return (value, caret);
    }
}
