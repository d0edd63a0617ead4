namespace Orvo.Rendering.Text;

/// <summary>
/// One line of a shaped text: its characters in reading order, its pieces left to right as they are seen,
/// its left edge and width, and its baseline down from the box's top.
/// </summary>
public sealed record ShapedLine(string Text, float X, float Width, float Baseline, IReadOnlyList<ShapedRun> Runs);
