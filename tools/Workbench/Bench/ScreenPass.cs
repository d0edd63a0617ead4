using Orvo.Tests.Journeys;

namespace Workbench.Bench;

/// <summary>A screen's frames over every journey that showed it.</summary>
sealed record ScreenRow(string Screen, bool ThreeD, int Frames, double P50, double P95, double Max, double PaintShare, int SettledFrames, double BytesPerSettledFrame)
{
    /// <summary>What its frames painted, on average: layers, pictures turned into pixels, and draw commands.</summary>
    public (double Layers, double Rasterised, double Commands) Work { get; init; }
}

/// <summary>
/// Plays every journey with drawing on the bench's OpenGL at 1136×640 and gathers each screen's frames:
/// the real app, driven by the same real input as its journeys.
/// </summary>
static class ScreenPass
{
    /// <summary>
    /// Plays the journeys (of one area, or all), calling <paramref name="between"/> before each. The kit's and
    /// the engine's sheets are pictures for review, each a single cold frame and no screen of the app, so they are
    /// played only when their area is asked for by name.
    /// </summary>
    public static List<ScreenRow> Run(OffscreenGl window, string? only, TextWriter progress, Action between)
    {
        var samples = new List<FrameSample>();
        foreach (var journey in JourneyCatalog.All.Where(j => only is null ? !IsSheet(j) : j.Area == only))
        {
            between();
            var meter = Play(window, journey, samples.AddRange, (run, _) => run.Play(), out var error);
            progress.WriteLine(error is null ? $"  {journey}: {meter} frames" : $"  {journey} failed: {error}");
        }
        return Rows(samples);
    }

    static bool IsSheet(Journey journey) => journey.Area is JourneyAreas.Kit or JourneyAreas.Engine;

    /// <summary>Plays a road on a fresh run painted by the bench's graphics, handing over its frames; says how many there were.</summary>
    public static int Play(OffscreenGl window, Journey journey, Action<List<FrameSample>> frames, Action<JourneyRun, FrameMeter> play, out string? error)
    {
        BenchGraphics? graphics = null;
        using var run = new JourneyRun(journey, new JourneyOptions(), paint: (pictures, log) => graphics = new BenchGraphics(window.ProcAddress, pictures, log));
        var meter = new FrameMeter(run.Runtime, () => graphics, journey.ToString());
        run.Fixture.Watch = meter;
        error = null;
        try
        {
            play(run, meter);
        }
        catch (Exception failure)
        {
            error = failure.Message.Split('\n')[0];
        }
        frames(meter.Samples);
        return meter.Samples.Count;
    }

    public static List<ScreenRow> Rows(IEnumerable<FrameSample> samples) =>
        samples.GroupBy(s => s.Screen)
            .Select(g =>
            {
                var times = g.Select(s => s.Milliseconds).ToList();
                var settled = g.Where(s => s.Settled).ToList();
                // A screen counts as 3D when most of its frames drew meshes, not for a stray frame on the way out.
                var threeD = g.Count(s => s.ThreeD) * 2 > g.Count();
                return new ScreenRow(g.Key, threeD, times.Count, BenchFigures.Percentile(times, 50), BenchFigures.Percentile(times, 95), times.Max(),
                    g.Sum(s => s.PaintMilliseconds) / Math.Max(g.Sum(s => s.Milliseconds), 1e-9), settled.Count, settled.Count == 0 ? 0 : settled.Average(s => (double)s.Bytes))
                {
                    Work = (g.Average(s => (double)s.Work.Layers), g.Average(s => (double)s.Work.Rasterised), g.Average(s => (double)s.Work.Commands)),
                };
            })
            .OrderBy(r => r.Screen, StringComparer.Ordinal)
            .ToList();
}
