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

    /// <summary>Whether the last frame drew meshes: a frame of a 3D screen.</summary>
    public bool DrewMeshes { get; private set; }

    public void Render(DrawList list)
    {
        gl.Resize((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        DrewMeshes = false;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawKind.Pass && item.Resource is MeshPass)
            {
                DrewMeshes = true;
                break;
            }
        }
        gl.Render(list);
        gl.Gl.Finish();
    }

    public PixelImage Capture() => gl.Capture();

    public void Dispose() => gl.Dispose();
}
