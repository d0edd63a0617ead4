using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Input;

/// <summary>Draws the fingers that stay on the screen without a hand on the mouse: the held ones and the pinch's second finger.</summary>
sealed class FingerMarks(StandIns standIns) : IDrawSource
{
    /// <summary>Above every scene and overlay, below the table of controls.</summary>
    public const int Order = 90_000;

    const float Radius = 22f;
    const float Ring = 4f;
    static readonly Colour Edge = Colour.Hex("#3B2A4D").WithAlpha(0.55f);
    static readonly Colour Fill = Colour.Hex("#FFF6E3").WithAlpha(0.75f);

    public int DrawOrder => Order;

    public void Collect(DrawList list)
    {
        foreach (var position in standIns.Held.Positions)
            Mark(list, position);
        if (standIns.Mouse.PinchFinger is { } pinch)
            Mark(list, pinch);
    }

    static void Mark(DrawList list, Vector2 centre)
    {
        Disc(list, centre, Radius + Ring, Edge);
        Disc(list, centre, Radius, Fill);
    }

    static void Disc(DrawList list, Vector2 centre, float radius, Colour colour) =>
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(centre - new Vector2(radius), new Vector2(radius * 2)), colour).Corner = radius;
}
