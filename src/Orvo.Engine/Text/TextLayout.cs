namespace Orvo.Engine.Text;

/// <summary>
/// A text shaped and broken into lines for one box. The shaper that made it keeps its glyphs; the engine
/// reads only the measures.
/// </summary>
public abstract class TextLayout
{
    /// <summary>The size the lines take, in the box's units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The font size used, which shrinking to fit may have lowered.</summary>
    public abstract float FontSize { get; }

    public abstract int LineCount { get; }

    /// <summary>True when even the smallest size allowed doesn't fit the box.</summary>
    public abstract bool Overflows { get; }

    /// <summary>True when the first strong character runs right to left.</summary>
    public abstract bool RightToLeft { get; }
}
