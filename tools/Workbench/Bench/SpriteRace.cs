using System.Diagnostics;
using Orvo.Engine.Drawing;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// Draws 100 moving sprites and ten labels through the engine, and the same straight on Skia, in one run. It
/// prints what a warm engine frame allocates and both frame costs, and passes when the engine allocates
/// nothing and costs at most <see cref="MostRatio"/> times the straight drawing. The straight side is
/// <see cref="SpriteFloor"/>, the floor the app's screens are held against.
/// </summary>
static class SpriteRace
{
    const double MostRatio = 1.5;
    const int WarmFrames = 120;
    const int CountedFrames = 600;
    const int Rounds = 40;
    const int FramesPerRound = 20;

    /// <summary>Races on the floor's surface: the window's OpenGL, or the CPU when there is none.</summary>
    public static bool Run(SpriteFloor floor, string? why)
    {
        using var scratch = new Orvo.Tests.TempFolder();
        var (library, labels, surfaces, direct) = (floor.Library, floor.Labels, floor.Surfaces, floor.Direct);
        Console.WriteLine(surfaces.OnGpu ? "Drawing on OpenGL through an offscreen window." : $"Drawing on the CPU raster surface (no OpenGL: {why}).");
        Console.WriteLine($"{BenchMotion.Sprites} sprites of {BenchMotion.Art.Length} pictures, {BenchMotion.Labels} labels (engine texts against Skia text blobs), {BenchMotion.Width}x{BenchMotion.Height}.");

        using var engine = new EngineSide(surfaces.Graphics, library, labels, Assets.Folder, scratch.Path);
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
            // Short rounds in pairs, taking turns at going first, so the machine's other work falls on both alike.
            if (round % 2 == 0)
                engineTimes.Add(Time(engine.Frame, surfaces));
            directTimes.Add(Time(() => direct.Frame(surfaces.Canvas), surfaces));
            if (round % 2 == 1)
                engineTimes.Add(Time(engine.Frame, surfaces));
        }
        // The machine may be busy with other work: the best round of each side is its cost with the least of
        // that in it, and the median of the paired rounds shows how far the noise went.
        var (engineBest, directBest) = (engineTimes.Min(), directTimes.Min());
        var ratio = engineBest / directBest;
        var pairedMedian = Median(engineTimes.Zip(directTimes, (e, d) => e / d).ToList());
        Console.WriteLine($"Warm engine frames allocated {allocated} bytes over {CountedFrames} frames ({(double)allocated / CountedFrames:0.#} a frame).");
        Console.WriteLine($"Engine: {engineBest:0.000} ms a frame; straight Skia: {directBest:0.000} ms a frame (best of {Rounds} rounds of {FramesPerRound}).");
        Console.WriteLine($"Ratio {ratio:0.00} (at most {MostRatio}); median ratio of the paired rounds {pairedMedian:0.00}, medians {Median(engineTimes):0.000} and {Median(directTimes):0.000} ms.");
        SaveLastFrame(surfaces.Graphics);
        if (engine.Runtime.Log.Errors.Count > 0)
            Console.Error.WriteLine(engine.Runtime.Log.Errors[0]);
        return allocated == 0 && ratio <= MostRatio && engine.Runtime.Log.Errors.Count == 0;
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

    static double Median(List<double> values) => BenchFigures.Median(values);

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
