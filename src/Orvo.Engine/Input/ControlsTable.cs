namespace Orvo.Engine.Input;

/// <summary>What each desktop control stands for on a phone: the table that F1 shows and the README lists.</summary>
public static class ControlsTable
{
    public static IReadOnlyList<(string Phone, string Desktop)> Rows { get; } =
    [
        ("A finger", "Left mouse button"),
        ("More fingers, held", "Right click leaves a finger; right click it again to lift it"),
        ("A finger on the left or right half", "Hold Z or M"),
        ("Pinch, twist", "Wheel, Shift+wheel, while dragging"),
        ("Tilt", "Left and right arrows"),
        ("Shake", "Space"),
        ("Blow, clap", "Hold B, press C"),
        ("Back key", "Esc"),
        ("Moving the camera about", "W A S D to walk, arrows to look"),
        ("The drawn playground", "Tab, while a camera is showing"),
        ("This table", "F1"),
    ];
}
