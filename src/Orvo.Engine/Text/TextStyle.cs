using Orvo.Engine.Drawing;

namespace Orvo.Engine.Text;

/// <summary>How a text looks and fits: face, size, colour, alignment, wrapping and shrinking to its box.</summary>
public sealed record TextStyle(
    string Font,
    float Size,
    Colour Colour,
    TextAlign Align = TextAlign.Center,
    TextVerticalAlign Vertical = TextVerticalAlign.Middle,
    bool Wrap = true,
    bool ShrinkToFit = true,
    float MinSize = 18f,
    float LineHeight = 1.15f);
