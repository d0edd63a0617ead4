namespace Orvo.Rendering.Text;

/// <summary>
/// The embedding levels of a text's characters, for mixing right-to-left and left-to-right scripts: even
/// levels run left to right, odd ones right to left. The text's direction is that of its first strong
/// letter, or right to left for any text with a right-to-left letter when the app's words are in a
/// right-to-left language. Hebrew runs right to left; Latin names and numbers inside it keep their own order; spaces and
/// punctuation take the direction around them. This is a small subset of the full algorithm: enough for the
/// app's own texts, with no explicit embeddings.
/// </summary>
static class Bidi
{
    enum Kind : byte
    {
        Left,
        Right,
        Number,
        Neutral,
    }

    /// <summary>Fills the levels and says whether the text runs right to left.</summary>
    public static bool Resolve(string text, byte[] levels, bool rightToLeftWords = false)
    {
        var kinds = new Kind[text.Length];
        var rightToLeft = false;
        var decided = false;
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = KindOf(text[i]);
            if (!decided && kinds[i] is Kind.Left or Kind.Right)
            {
                rightToLeft = kinds[i] == Kind.Right;
                decided = true;
            }
        }
        if (rightToLeftWords && !rightToLeft)
            rightToLeft = Array.IndexOf(kinds, Kind.Right) >= 0;
        JoinNumbers(text, kinds);
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        var strong = paragraph;
        for (var i = 0; i < text.Length; i++)
        {
            // A number after left-to-right letters (or at the start of such a text) is read as they are.
            if (kinds[i] == Kind.Number && strong == Kind.Left && !rightToLeft)
                kinds[i] = Kind.Left;
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
        }
        for (var i = 0; i < text.Length; i++)
            levels[i] = kinds[i] == Kind.Neutral ? NeutralLevel(kinds, i, paragraph) : LevelOf(kinds[i], rightToLeft);
        return rightToLeft;
    }

    static byte LevelOf(Kind kind, bool rightToLeft) => kind switch
    {
        Kind.Right => 1,
        Kind.Left => (byte)(rightToLeft ? 2 : 0),
        _ => 2,
    };

    /// <summary>Between two of the same direction a neutral takes it; otherwise the text's own.</summary>
    static byte NeutralLevel(Kind[] kinds, int at, Kind paragraph)
    {
        var before = paragraph;
        for (var i = at - 1; i >= 0; i--)
            if (kinds[i] != Kind.Neutral)
            {
                before = kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
                break;
            }
        var after = paragraph;
        for (var i = at + 1; i < kinds.Length; i++)
            if (kinds[i] != Kind.Neutral)
            {
                after = kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
                break;
            }
        var rightToLeft = paragraph == Kind.Right;
        if (before == after)
            return before == Kind.Left ? (byte)(rightToLeft ? 2 : 0) : (byte)1;
        return (byte)(rightToLeft ? 1 : 0);
    }

    /// <summary>A single separator between two digits (3.5, 12:30, 1,000) belongs to the number.</summary>
    static void JoinNumbers(string text, Kind[] kinds)
    {
        for (var i = 1; i < text.Length - 1; i++)
            if (kinds[i] == Kind.Neutral && text[i] is '.' or ',' or ':' or '/' && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number)
                kinds[i] = Kind.Number;
    }

    static Kind KindOf(char c)
    {
        if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF')
            return Kind.Right;
        if (char.IsAsciiDigit(c))
            return Kind.Number;
        return char.IsLetter(c) ? Kind.Left : Kind.Neutral;
    }
}
