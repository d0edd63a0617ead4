using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// One thing to draw. <see cref="Transform"/> maps the rectangle's local units to screen pixels, with y up
/// and the origin at the bottom-left of the screen.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Matrix3x2 Transform;
    public Bounds2 Rect;
    public Colour Colour;
    public object? Resource;

    /// <summary>Nine-slice borders in the picture's own units: left, bottom, right, top; zero stretches it whole.</summary>
    public Vector4 Slice;

    public ImageFill Fill;

    /// <summary>The corner radius of shapes and clips, in local units.</summary>
    public float Corner;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX;
}
