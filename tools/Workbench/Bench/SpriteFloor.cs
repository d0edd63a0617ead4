using System.Diagnostics;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// The floor that frames are held against: 100 cached sprites and ten labels drawn straight on Skia, on the
/// same surface as the engine. It is timed a frame at a time, again and again through a run, so that the
/// machine's other work weighs on the floor as it weighs on the screens measured beside it.
/// </summary>
sealed class SpriteFloor : IDisposable
{
    readonly SKTypeface face;
    readonly List<double> times = [];

    public SpriteFloor(OffscreenGl? window)
    {
        Library = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        face = SKTypeface.FromFile(Path.Combine(Assets.Folder, "fonts", "Fredoka-SemiBold.ttf"));
        Labels = Enumerable.Range(1, BenchMotion.Labels).Select(i => new SkiaLabel(face, $"Label number {i}", new SKColor(0x3B, 0x2A, 0x4D))).ToArray();
        Surfaces = BenchSurfaces.Make(window, Library);
        Direct = new DirectSide(Library, Surfaces.MakeSurface, Labels);
    }

    public PictureLibrary Library { get; }

    public SkiaLabel[] Labels { get; }

    public BenchSurfaces Surfaces { get; }

    public DirectSide Direct { get; }

    /// <summary>Every floor frame timed so far, in milliseconds.</summary>
    public IReadOnlyList<double> Times => times;

    public double P95 => BenchFigures.Percentile(times, 95);

    public double Median => BenchFigures.Median(times);

    /// <summary>Times this many frames one by one, each finished on the GPU.</summary>
    public void Sample(int frames)
    {
        // Other graphics may have used the context since: Skia must not trust what it last set.
        Surfaces.Reset();
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            Direct.Frame(Surfaces.Canvas);
            Surfaces.Finish();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
    }

    public void Dispose()
    {
        Direct.Dispose();
        Surfaces.Dispose();
        foreach (var label in Labels)
            label.Dispose();
        face.Dispose();
        Library.Dispose();
    }
}
