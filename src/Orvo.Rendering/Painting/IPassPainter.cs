using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Paints the pass commands whose resource is of one engine type (a 3D pass, a render-texture switch, an
/// effect), for resources that cannot paint themselves because the engine knows nothing of Skia.
/// </summary>
public interface IPassPainter
{
    void Paint(PaintContext context, in DrawCommand command);

    /// <summary>
    /// Makes ready, in a frame that can spare the time, what the first pass would otherwise make on the frame that
    /// first shows one (shaders built, the GPU's code for them made).
    /// </summary>
    void Ready()
    {
    }

    /// <summary>Called after each frame, to let go of what is no longer drawn.</summary>
    void EndFrame()
    {
    }

    /// <summary>Lets go at once of what no frame has drawn for more than <paramref name="frames"/> frames.</summary>
    void LetGoUnused(int frames)
    {
    }

    /// <summary>
    /// A scene has closed and <paramref name="frame"/> is the first frame painted without it: lets go at once of
    /// what none of its commands paints, before they make anything new.
    /// </summary>
    void LetGoAllBut(ReadOnlySpan<DrawCommand> frame)
    {
    }
}
