using System.Globalization;
using Orvo.Tests.Journeys;
using Orvo.Tests.Journeys.Shell;

namespace Workbench.Bench;

/// <summary>What opening the games showed: each game's longest frame on its way in, and the memory after each round of all of them.</summary>
sealed record GamesResult(Dictionary<string, double> ColdOpening, Dictionary<string, double> WarmOpening, long PeakAfterFirstRound, List<(long Resident, long Managed)> Rounds);

/// <summary>
/// <c>bench games TIMES</c>, run as a program of its own so that its memory is the app's alone: the real app
/// on the bench's OpenGL opens every game and the nursery from the carousel and leaves it, TIMES rounds over.
/// It prints the longest frame of each opening, its peak memory after the first round, and its memory after
/// each round, with everything that can be collected collected.
/// </summary>
static class GamesPass
{
    const string Opening = "opening";
    const string Round = "round";

    public static int Run(int times)
    {
        // The same window as the empty one it is weighed against: the road plays at the journeys' own 1136×640.
        using var window = OffscreenGl.Open((int)BenchMotion.Width, (int)BenchMotion.Height, out var why);
        if (window is null)
        {
            Console.Error.WriteLine($"No OpenGL: {why}");
            return 1;
        }
        var journey = new Journey("bench", "every-game", run => { });
        var watch = new Watch();
        ScreenPass.Play(window, journey, _ => { }, (run, meter) =>
        {
            watch.Meter = meter;
            EveryGameRoad.Play(run, times, watch);
        }, out var error);
        if (error is not null)
        {
            Console.Error.WriteLine($"The games' road failed: {error}");
            return 1;
        }
        return 0;
    }

    /// <summary>Reads the lines that <see cref="Run"/> printed.</summary>
    public static GamesResult Read(IEnumerable<string> lines)
    {
        var result = new GamesResult([], [], 0, []);
        var peak = 0L;
        foreach (var words in lines.Select(l => l.Split(' ')))
        {
            switch (words)
            {
                case [Opening, var game, var time, var ms]:
                    (time == "1" ? result.ColdOpening : result.WarmOpening)[game] =
                        Math.Max(Number(ms), (time == "1" ? result.ColdOpening : result.WarmOpening).GetValueOrDefault(game));
                    break;
                case [Round, _, var resident, var managed, ..]:
                    result.Rounds.Add((long.Parse(resident, CultureInfo.InvariantCulture), long.Parse(managed, CultureInfo.InvariantCulture)));
                    break;
                case [ChildLines.Peak, var bytes]:
                    peak = long.Parse(bytes, CultureInfo.InvariantCulture);
                    break;
            }
        }
        return result with { PeakAfterFirstRound = peak };
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Marks where each opening starts and ends among the frames, and weighs the memory when a round ends.</summary>
    sealed class Watch : IGameOpenings
    {
        int from;

        public FrameMeter? Meter { get; set; }

        List<FrameSample> Samples => Meter?.Samples ?? [];

        public void Opening(string game, int time) => from = Samples.Count;

        public void Opened(string game, int time)
        {
            var longest = Samples.Skip(from).Select(s => s.Milliseconds).DefaultIfEmpty(0).Max();
            Console.WriteLine(FormattableString.Invariant($"{GamesPass.Opening} {game} {time} {longest:0.00}"));
            // Only openings are read here: the frames kept would otherwise grow with every round and be weighed as the app's.
            Samples.Clear();
            from = 0;
        }

        public void Left(string game, int time)
        {
            if (game != EveryGameRoad.Games[^1])
                return;
            if (time == 1)
                ChildLines.WritePeak();
            for (var i = 0; i < 2; i++)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
            }
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            var kept = Meter?.Graphics?.KeptPictures ?? default;
            Console.WriteLine(FormattableString.Invariant($"{Round} {time} {self.WorkingSet64} {GC.GetTotalMemory(forceFullCollection: false)} {kept.Count} {kept.Bytes}"));
        }
    }
}
