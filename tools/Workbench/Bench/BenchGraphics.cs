using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;

namespace Workbench.Bench;

/// <summary>
/// The app's OpenGL graphics as the bench runs them: painting at the screen's size of the frame (a journey may
/// turn the phone), and waiting for the GPU to finish, so that a frame's time holds all of its drawing.
/// </summary>
sealed class BenchGraphics(Func<string, nint> procAddress, PictureLibrary pictures, Log log) : IGraphics, IDisposable
{
    readonly GlGraphics gl = new(procAddress, (int)BenchMotion.Width, (int)BenchMotion.Height, pictures, log);

    readonly System.Diagnostics.Stopwatch clock = new();

    /// <summary>The milliseconds the last frame spent painting, the GPU's share included.</summary>
    public double PaintMilliseconds { get; private set; }

    /// <summary>The last frame's layers, and the pictures it turned into pixels: what paints slowly on a software GPU.</summary>
    public (int Layers, int Rasterised, int Commands) LastWork { get; private set; }

    /// <summary>Whether the last frame drew meshes: a frame of a 3D screen.</summary>
    public bool DrewMeshes { get; private set; }

    public void Render(DrawList list)
    {
        clock.Restart();
        gl.Resize((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        DrewMeshes = false;
        var layers = 0;
        foreach (ref readonly var item in list.Items)
        {
            DrewMeshes |= item.Kind == DrawKind.Pass && item.Resource is MeshPass;
            layers += item.Kind == DrawKind.PushLayer ? 1 : 0;
        }
        var rasterised = gl.Painter.Cache.Rasterisations;
        gl.Render(list);
        LastWork = (layers, gl.Painter.Cache.Rasterisations - rasterised, list.Count);
        gl.Gl.Finish();
        PaintMilliseconds = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The images the painter keeps of pictures: how many, and their bytes.</summary>
    public (int Count, long Bytes) KeptPictures => (gl.Painter.Cache.Count, gl.Painter.Cache.Bytes);

    public PixelImage Capture() => gl.Capture();

    public void SceneUnloaded() => gl.SceneUnloaded();

    public void SceneComing() => gl.SceneComing();

    public void Dispose() => gl.Dispose();
}
