namespace Orvo.Engine.Drawing;

/// <summary>Paints a frame's draw list: on the window, or into pixels for pictures and tests.</summary>
public interface IGraphics
{
    void Render(DrawList list);

    /// <summary>The last rendered frame as pixels.</summary>
    PixelImage Capture();

    /// <summary>
    /// A scene has been unloaded. What only it drew (its pictures at their sizes, its surfaces) need not wait for
    /// the painter's slow sweep: what the next frame doesn't show is let go before that frame is painted.
    /// </summary>
    void SceneUnloaded()
    {
    }

    /// <summary>
    /// A scene has been asked for and loads at the start of the next frame. Work a painter can do at any time (making
    /// ready the shaders of meshes, say) is best kept away from the frames that follow, which carry the scene's
    /// building and its first pictures.
    /// </summary>
    void SceneComing()
    {
    }
}
