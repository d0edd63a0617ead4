/*
 * Reads the bench's arguments, runs the chosen measurements and turns them into an exit code: 0
 * when all passes, 1 when something falls short or OpenGL is missing, 2 for wrong arguments. Run
 * handles the special verbs itself and hands the rest to Everything, which goes through sprite
 * race, screens, games and start in that order. Later steps use earlier results: the floor sampled
 * around the screens sets the limits for frames and game openings, and the games' peak memory is
 * judged beside the empty window from the start pass. Each step adds Figure records to one list,
 * which is printed at the end and decides the result.
 */
using System.Globalization;

namespace Workbench.Bench;

/// <summary>
/// <c>bench [--only AREA] [--times N]</c>: the app's speed and memory, each figure beside its floor from the
/// same run. The floor of frames is 100 cached sprites drawn straight on Skia; every screen the journeys
/// reach is then played with drawing on the same OpenGL at 1136×640, one row a screen; then starting, opening
/// the games and memory, in programs of their own. <c>--only</c> plays one area's screens and nothing else.
/// It prints, and ends non-zero when a figure falls short; it asserts nothing.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// Frame2D, Frame3D, StartRatio, Opening and Growth multiply a floor; SettledBytes and
    /// MoreMegabytes are absolute amounts. With a floor of 2 ms, a 2D screen may take 10 ms, a 3D
    /// one 16 ms and the longest frame of an opening game 100 ms.
    /// </summary>
    const double Frame2D = 5, Frame3D = 8, StartRatio = 1.5, Opening = 50, SettledBytes = 1024, MoreMegabytes = 250, Growth = 1.05;
    const int Starts = 5;
    const int DefaultTimes = 20;
    const int FloorFramesEachTime = 60;
    /// <summary>
    /// These are the words that --parts accepts, so renaming one changes the command line and the
    /// usage text must follow.
    /// </summary>
    const string Screens = "screens", Games = "games", Start = "start";
    const double Megabyte = 1024 * 1024;

    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["--cpu"]:
                {
                    using var floor = new SpriteFloor(null);
                    return SpriteRace.Run(floor, "asked for the CPU") ? 0 : 1;
                }
            case ["empty-window"]:
                return EmptyWindow.Run();
            // This is the verb that Everything starts in a program of its own, so its form must
            // match the arguments passed there. A count that is no plain number falls through to
            // the options below and ends in the usage text.
            case ["games", var count] when int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var times):
                return GamesPass.Run(times);
        }
        string? only = null;
        var rounds = DefaultTimes;
        string[] parts = [Screens, Games, Start];
        // Options come in pairs of name and value, and a repeated option takes its last value.
        // Rounds must be at least 2 because the memory figures compare the last round with the
        // second.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--only")
                only = args[i + 1];
            else if (args[i] == "--parts" && args[i + 1].Split(',') is var chosen && chosen.All(parts.Contains))
                parts = chosen;
            else if (args[i] == "--times" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 2)
                rounds = n;
            else
                return Usage();
        }
        // The loop leaves a last argument without a partner unread, so an odd count is refused
        // here.
        if (args.Length % 2 == 1)
            return Usage();
        return Everything(only, rounds, parts);
    }

    static int Usage()
    {
        Console.Error.WriteLine("bench [--only AREA] [--times N (at least 2)] [--parts screens,games,start], or bench --cpu for the sprite race on the CPU alone.");
        return 2;
    }

    static int Everything(string? only, int rounds, string[] parts)
    {
        // The window takes the long side both ways, so a screen fits it upright as well as lying
        // down.
        using var window = OffscreenGl.Open((int)BenchMotion.Width, (int)BenchMotion.Width, out var why);
        if (window is null)
        {
            Console.Error.WriteLine($"The bench needs OpenGL (software will do): {why}");
            return 1;
        }
        // Declared after the window, so it is disposed first, while the window it draws on is
        // still open.
        using var floor = new SpriteFloor(window);
        var raced = SpriteRace.Run(floor, why);
        Console.WriteLine();
        Console.WriteLine("Playing every journey with drawing on OpenGL, the floor timed before each:");
        // The callback samples the floor between journeys, so that floor and screens are measured
        // under the same conditions through the run.
        var rows = parts.Contains(Screens) ? ScreenPass.Run(window, only, Console.Out, () => floor.Sample(FloorFramesEachTime)) : [];
        // With no screens played the callback may have added no samples, so ten times as many
        // frames are timed at once: 600 instead of 60.
        if (rows.Count == 0)
            floor.Sample(FloorFramesEachTime * 10);
        var figures = new List<Figure>();
        GamesResult? games = null;
        // Read only now, after all sampling, so that every limit below rests on the same floor.
        var (floorP95, floorMedian) = (floor.P95, floor.Median);
        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant($"Floor: 100 cached sprites drawn straight on Skia, p50 {floorMedian:0.00} ms, p95 {floorP95:0.00} ms a frame, over {floor.Times.Count} frames through the run."));
        PrintRows(rows, floorP95);
        figures.AddRange(ScreenFigures(rows, floorP95));
        if (only is null && parts.Contains(Games))
        {
            Console.WriteLine();
            Console.WriteLine($"Opening every game {rounds} times, in a program of its own:");
            // The child is declared after its data folder and so is disposed before it: the
            // program has ended by the time the folder is deleted.
            using var data = new Orvo.Tests.TempFolder();
            using var child = ChildProgram.Workbench(data.Path, "bench", "games", rounds.ToString(CultureInfo.InvariantCulture));
            // Finish kills the program after 90 minutes and still returns what it printed until
            // then, so Read may get an incomplete list.
            var lines = child.Finish(TimeSpan.FromMinutes(90));
            games = GamesPass.Read(lines);
            if (child.ExitCode != 0)
                Console.Error.WriteLine(string.Join('\n', lines.TakeLast(10)));
            PrintGames(games);
            figures.AddRange(GameFigures(floorP95, games, rounds));
        }
        if (only is null && parts.Contains(Start))
        {
            Console.WriteLine("Starting the app and an empty window, in turns:");
            // Runs after the games because StartFigures sets their peak memory beside the empty
            // window's; games is null when that part was not chosen.
            var start = StartPass.Run(Starts, Console.Out);
            figures.AddRange(StartFigures(start, games));
        }
        Console.WriteLine();
        PrintFigures(figures);
        // The figures name only the worst screens, so each row is held to its limits here as well.
        return raced && figures.All(f => f.Passes) && rows.All(r => RowPasses(r, floorP95)) ? 0 : 1;
    }

    /// <summary>
    /// A row must keep both limits: its 95th percentile within the floor times the ratio of its
    /// kind, and fewer than 1024 bytes allocated a settled frame.
    /// </summary>
    static bool RowPasses(ScreenRow row, double floor) =>
        row.P95 <= floor * (row.ThreeD ? Frame3D : Frame2D) && row.BytesPerSettledFrame < SettledBytes;

    static void PrintRows(List<ScreenRow> rows, double floor)
    {
        Console.WriteLine();
        Console.WriteLine($"{"Screen",-34} {"kind",4} {"frames",7} {"p50 ms",7} {"p95 ms",7} {"max ms",7} {"paint",5} {"settled",7} {"B/frame",8} {"×floor",7} {"limit",6}  {"",5}  {"layers",6} {"raster",6} {"draws",5}");
        foreach (var row in rows)
        {
            var limit = row.ThreeD ? Frame3D : Frame2D;
            Console.WriteLine(FormattableString.Invariant(
                $"{Cut(row.Screen, 34),-34} {(row.ThreeD ? "3D" : "2D"),4} {row.Frames,7} {row.P50,7:0.00} {row.P95,7:0.00} {row.Max,7:0.0} {row.PaintShare,5:P0} {row.SettledFrames,7} {row.BytesPerSettledFrame,8:0} {row.P95 / floor,7:0.0} {limit,5:0}×  {(RowPasses(row, floor) ? "pass " : "short")}  {row.Work.Layers,6:0.0} {row.Work.Rasterised,6:0.00} {row.Work.Commands,5:0}"));
        }
    }

    /// <summary>
    /// The ellipsis counts towards the width: a name of 40 characters cut to 34 keeps 33 and the
    /// mark, so the columns stay aligned.
    /// </summary>
    static string Cut(string text, int most) => text.Length <= most ? text : text[..(most - 1)] + "…";

    static IEnumerable<Figure> ScreenFigures(List<ScreenRow> rows, double floor)
    {
        foreach (var threeD in new[] { false, true })
        {
            // One figure for each kind, since 2D and 3D have different ratios; the pattern skips a
            // kind for which MaxBy gives null.
            if (rows.Where(r => r.ThreeD == threeD).MaxBy(r => r.P95) is { } worst)
                yield return new Figure($"95th-percentile frame, slowest {(threeD ? "3D" : "2D")} screen ({worst.Screen})", worst.P95, floor, "ms", threeD ? Frame3D : Frame2D);
        }
        // Screens without settled frames have no meaningful allocation and are left out. Passes
        // accepts a value equal to the limit, so for whole bytes 1023 says the same as the "below
        // 1024" in RowPasses.
        if (rows.Where(r => r.SettledFrames > 0).MaxBy(r => r.BytesPerSettledFrame) is { } most)
            yield return new Figure($"Allocation a settled frame, most on any screen ({most.Screen})", most.BytesPerSettledFrame, 0, "B", Allowance: SettledBytes - 1);
    }

    static void PrintGames(GamesResult games)
    {
        Console.WriteLine();
        Console.WriteLine($"{"Game",-12} {"first open max ms",18} {"later opens max ms",19}");
        // A game without a later opening shows 0.0 in the last column.
        foreach (var (game, cold) in games.ColdOpening)
            Console.WriteLine(FormattableString.Invariant($"{game,-12} {cold,18:0.0} {games.WarmOpening.GetValueOrDefault(game),19:0.0}"));
        Console.WriteLine("Memory after each round of opening every game (resident MB, managed MB):");
        Console.WriteLine(string.Join("  ", games.Rounds.Select((r, i) => FormattableString.Invariant($"{i + 1}: {r.Resident / Megabyte:0}/{r.Managed / Megabyte:0}"))));
    }

    static IEnumerable<Figure> GameFigures(double floor, GamesResult games, int rounds)
    {
        // First and later openings share one limit, so the longest frame of either kind decides.
        var openings = games.ColdOpening.Concat(games.WarmOpening).ToList();
        // MaxBy throws on an empty list of pairs, so no openings means no figure.
        if (openings.Count > 0)
        {
            var longest = openings.MaxBy(o => o.Value);
            yield return new Figure($"Longest frame while a game opens ({longest.Key})", longest.Value, floor, "ms", Opening);
        }
        // Needs every round, as it reads the last by index. The second round is the floor, so what
        // the first openings load once does not count as growth: 200 MB after two rounds allows
        // 210 at the end.
        if (games.Rounds.Count >= rounds)
        {
            yield return new Figure($"Resident memory after opening each game {rounds} times, against after twice", games.Rounds[rounds - 1].Resident / Megabyte,
                games.Rounds[1].Resident / Megabyte, "MB", Growth);
            yield return new Figure($"Managed memory after opening each game {rounds} times, against after twice", games.Rounds[rounds - 1].Managed / Megabyte,
                games.Rounds[1].Managed / Megabyte, "MB", Growth);
        }
    }

    /// <summary>Starting, and the peak memory of the games, whose floor is the empty window's.</summary>
    static IEnumerable<Figure> StartFigures(StartResult start, GamesResult? games)
    {
        yield return new Figure("Start to first frame (median), app against an empty window", start.App, start.EmptyWindow, "ms", StartRatio);
        // Uses an allowance and not a ratio: an empty window peaking at 100 MB lets the games peak
        // at 350 MB. Without games there is nothing to compare, so the window's peak is just
        // printed, at the moment the caller enumerates these figures.
        if (games is not null)
            yield return new Figure("Peak memory over opening every game, against the empty window", games.PeakAfterFirstRound / Megabyte, start.EmptyWindowPeak / Megabyte, "MB",
                Allowance: MoreMegabytes);
        else
            Console.WriteLine(FormattableString.Invariant($"The empty window's peak memory: {start.EmptyWindowPeak / Megabyte:0} MB."));
    }

    static void PrintFigures(List<Figure> figures)
    {
        Console.WriteLine($"{"Figure",-88} {"value",9} {"floor",9} {"limit",9}");
        foreach (var figure in figures)
        {
            // Times is null when the floor is zero, as for allocation, and the multiple is then
            // left off the row.
            var times = figure.Times is { } t ? FormattableString.Invariant($"  ({t:0.00}×)") : "";
            Console.WriteLine(FormattableString.Invariant(
                $"{Cut(figure.Name, 88),-88} {figure.Value,9:0.0} {figure.Floor,9:0.0} {figure.Limit,9:0.0} {figure.Unit,-2} {(figure.Passes ? "pass" : "short")}{times}"));
        }
    }
}
