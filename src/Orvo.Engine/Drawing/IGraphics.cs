namespace Orvo.Engine.Drawing;

/// <summary>Paints a frame's draw list: on the window, or into pixels for pictures and tests.</summary>
public interface IGraphics
{
    void Render(DrawList list);

    /// <summary>The last rendered frame as pixels.</summary>
    PixelImage Capture();
}
