using Orvo.Engine.Scenes;
using SkiaSharp;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// One picture as vectors: the recorded drawing, already moved so its view box starts at the origin (y down,
/// as the art was drawn), and the view box itself, which places the picture around the art's own origin.
/// </summary>
public sealed class VectorArt(SKPicture drawing, SKRect viewBox) : IDisposable
{
    public SKPicture Drawing { get; } = drawing;

    /// <summary>The view box in the drawing's units, y down.</summary>
    public SKRect ViewBox { get; } = viewBox;

    /// <summary>The view box with y turned up, as the engine measures.</summary>
    public Bounds2 Box => new(ViewBox.Left, -ViewBox.Bottom, ViewBox.Width, ViewBox.Height);

    public void Dispose() => Drawing.Dispose();
}
