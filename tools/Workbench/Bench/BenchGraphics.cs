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
    int dumpFrame;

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
        if (Environment.GetEnvironmentVariable("BENCH_DUMP") is { } dumpAt && ++dumpFrame == int.Parse(dumpAt))
        {
            var part = new DrawList { ScreenSize = list.ScreenSize, Background = list.Background };
            var previous = 0.0;
            for (var k = 0; k <= list.Count; k++)
            {
                part.Clear();
                for (var i = 0; i < k; i++)
                    part.Add(list[i].Kind, list[i].Transform, list[i].Rect, list[i].Colour, list[i].Resource) = list[i];
                var best = double.MaxValue;
                for (var round = 0; round < 3; round++)
                {
                    clock.Restart();
                    gl.Render(part);
                    gl.Gl.Finish();
                    best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
                }
                if (k > 0)
                {
                    var item = list[k - 1];
                    Console.WriteLine($"DUMP {k - 1} {best - previous:0.00} {item.Kind} {item.Resource} {item.Rect.Width:0}x{item.Rect.Height:0} a{item.Colour.A:0.00}");
                }
                previous = best;
            }
        }
        var rasterised = gl.Painter.Cache.Rasterisations;
        gl.Render(list);
        LastWork = (layers, gl.Painter.Cache.Rasterisations - rasterised, list.Count);
        gl.Gl.Finish();
        PaintMilliseconds = clock.Elapsed.TotalMilliseconds;
    }

    public PixelImage Capture() => gl.Capture();

    public void Dispose() => gl.Dispose();
}
