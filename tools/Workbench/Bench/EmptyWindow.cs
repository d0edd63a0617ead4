using Silk.NET.OpenGL;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// <c>bench empty-window</c>: the least a program on the app's libraries can show, as the floor of starting
/// and of memory. It opens a window with an OpenGL context, starts Skia on it, paints one clear colour,
/// says so as the app says its first frame, plays a second more of empty frames and prints its peak memory.
/// </summary>
static class EmptyWindow
{
    const int Frames = 60;

    public static int Run()
    {
        using var window = OffscreenGl.Open((int)BenchMotion.Width, (int)BenchMotion.Height, out var why, shown: true);
        if (window is null)
        {
            Console.Error.WriteLine($"No window: {why}");
            return 1;
        }
        using var glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : window.ProcAddress(name))!;
        using var context = GRContext.CreateGl(glInterface)!;
        var gl = GL.GetApi(window.ProcAddress);
        using var target = new GRBackendRenderTarget((int)BenchMotion.Width, (int)BenchMotion.Height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)!;
        for (var frame = 0; frame < Frames; frame++)
        {
            gl.Viewport(0, 0, (uint)BenchMotion.Width, (uint)BenchMotion.Height);
            surface.Canvas.Clear(new SKColor(0x7C, 0xCB, 0xFF));
            surface.Flush();
            context.Flush();
            window.Swap();
            if (frame == 0)
                Console.WriteLine($"{ChildLines.FirstFrame} an empty window");
            Thread.Sleep(16);
        }
        ChildLines.WritePeak();
        return 0;
    }
}

/// <summary>The lines that the bench's child programs print and the bench reads.</summary>
static class ChildLines
{
    /// <summary>What the app's log says of its first frame, and the empty window says the same way.</summary>
    public const string FirstFrame = "[FirstFrame]";

    public const string Peak = "peak-bytes";

    public static void WritePeak()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine($"{Peak} {self.PeakWorkingSet64}");
    }
}
