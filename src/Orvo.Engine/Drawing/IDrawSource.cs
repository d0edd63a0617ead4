namespace Orvo.Engine.Drawing;

/// <summary>Something that adds commands to the frame: world cameras, UI canvases, overlays. Lower orders paint first.</summary>
public interface IDrawSource
{
    int DrawOrder { get; }

    void Collect(DrawList list);
}
