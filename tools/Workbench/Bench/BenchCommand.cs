using System.Diagnostics;
using Orvo.Engine.Drawing;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// <c>bench</c>: draws 100 moving sprites and ten labels through the engine, and the same straight on Skia,
/// in one run. It prints what a warm engine frame allocates and both frame costs, and fails when the engine
/// allocates or costs more than <see cref="MostRatio"/> times the straight drawing.
/// </summary>
static class BenchCommand
{
    const double MostRatio = 1.5;
    const int WarmFrames = 120;
    const int CountedFrames = 600;
    const int Rounds = 15;
    const int FramesPerRound = 60;

    public static int Run()
    {
        var art = Path.Combine(Assets.Folder, "art");
        using var scratch = new Orvo.Tests.TempFolder();
        using var library = new PictureLibrary(art);
        using var face = SKTypeface.FromFile(Path.Combine(Assets.Folder, "fonts", "Fredoka-SemiBold.ttf"));
        var labels = Enumerable.Range(1, BenchMotion.Labels).Select(i => new SkiaLabel(face, $"Label number {i}", new SKColor(0x3B, 0x2A, 0x4D))).ToArray();
        using var window = OffscreenGl.Open((int)BenchMotion.Width, (int)BenchMotion.Height, out var why);
        using var surfaces = BenchSurfaces.Make(window, library);
        Console.WriteLine(window is null ? $"Drawing on the CPU raster surface (no OpenGL: {why})." : "Drawing on OpenGL through an offscreen window.");

        var engine = new EngineSide(surfaces.Graphics, library, labels, Assets.Folder, scratch.Path);
        using var direct = new DirectSide(library, surfaces.MakeSurface, labels);
        for (var i = 0; i < WarmFrames; i++)
        {
            engine.Frame();
            direct.Frame(surfaces.Canvas);
            surfaces.Finish();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
            engine.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        surfaces.Finish();

        var engineTimes = new List<double>();
        var directTimes = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            engineTimes.Add(Time(() => engine.Frame(), surfaces));
            directTimes.Add(Time(() => direct.Frame(surfaces.Canvas), surfaces));
        }
        // Each round of the engine is weighed against the straight round run beside it, so load from elsewhere
        // on the machine falls on both alike.
        var ratio = Median(engineTimes.Zip(directTimes, (e, d) => e / d).ToList());
        var engineMs = Median(engineTimes);
        var directMs = Median(directTimes);
        Console.WriteLine($"Warm engine frames allocated {allocated} bytes over {CountedFrames} frames ({(double)allocated / CountedFrames:0.#} a frame).");
        Console.WriteLine($"Engine: {engineMs:0.000} ms a frame; straight Skia: {directMs:0.000} ms a frame; median ratio of {Rounds} paired rounds {ratio:0.00} (at most {MostRatio}).");
        SaveLastFrame(surfaces.Graphics);
        if (engine.Runtime.Log.Errors.Count > 0)
            Console.Error.WriteLine(engine.Runtime.Log.Errors[0]);
        foreach (var label in labels)
            label.Dispose();
        return allocated == 0 && ratio <= MostRatio && engine.Runtime.Log.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The milliseconds a frame takes, over a round of frames finished on the GPU.</summary>
    static double Time(Action frame, BenchSurfaces surfaces)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < FramesPerRound; i++)
        {
            frame();
            surfaces.Finish();
        }
        return clock.Elapsed.TotalMilliseconds / FramesPerRound;
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>Keeps a picture of the engine's last frame beside the scratch files, to look at.</summary>
    static void SaveLastFrame(IGraphics graphics)
    {
        var frame = graphics.Capture();
        var file = Path.Combine(Path.GetTempPath(), "workbench-bench.png");
        using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), frame.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
        Console.WriteLine($"The engine's last frame is in {file}.");
    }
}
