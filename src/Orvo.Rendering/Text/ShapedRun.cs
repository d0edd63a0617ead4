using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Text;

/// <summary>A piece of a line in one direction and colour: its text in reading order, and where it sits from the box's left edge.</summary>
public sealed record ShapedRun(string Text, float X, float Width, bool RightToLeft, Colour Colour);
