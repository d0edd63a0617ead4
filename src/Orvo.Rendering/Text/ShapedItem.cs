namespace Orvo.Rendering.Text;

/// <summary>A stretch of the text in one direction, shaped whole: its glyphs in visual order, in font units.</summary>
sealed class ShapedItem(int start, int end, byte level, int count)
{
    public int Start { get; } = start;

    public int End { get; } = end;

    /// <summary>Its embedding level: odd runs right to left.</summary>
    public byte Level { get; } = level;

    public ushort[] Glyphs { get; } = new ushort[count];

    /// <summary>The index in the text of the character each glyph belongs to.</summary>
    public int[] Clusters { get; } = new int[count];

    public float[] Advances { get; } = new float[count];

    public float[] OffsetsX { get; } = new float[count];

    public float[] OffsetsY { get; } = new float[count];
}
