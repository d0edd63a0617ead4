namespace Orvo.Engine.Drawing;

/// <summary>How much of a picture is shown, for progress bars and radial timers.</summary>
public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A fill: the method, the shown fraction 0 to 1, and whether it grows from the far end (right, top, anticlockwise).</summary>
public readonly record struct ImageFill(FillMethod Method, float Amount, bool Reversed = false)
{
    public static readonly ImageFill Whole = new(FillMethod.None, 1f);
}
