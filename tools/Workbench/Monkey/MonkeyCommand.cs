/*
 * Turns the command line into a range of seeds, plays each in its own MonkeySeed, and reports on
 * them one by one and then together. Parallel.For spreads the seeds over the jobs, and the results
 * meet in one list that Summarise reads only after the loop has ended. What goes wrong during a
 * seed's play comes back as text in its result, so the other seeds play on. The exit code is 2 for
 * an option that isn't understood, 1 when a seed failed and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;

namespace Workbench.Monkey;

/// <summary>
/// <c>monkey [--seeds N] [--first S] [--minutes M] [--jobs J] [--trace]</c>: plays the whole app with a child's random
/// hands, one seed after another, each for M minutes of app time on the stepped clock. Prints each seed's
/// screens and games and what failed, then the totals (with <c>--trace</c>, every gesture as it is made); ends non-zero, naming the seeds, when any failed.
/// </summary>
static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        var (seeds, first, minutes, jobs) = (10, 1, 2.0, 1);
        Action<string>? trace = null;
        for (var i = 0; i < args.Length; i += 2)
        {
            if (args[i] == "--trace")
            {
                trace = Console.WriteLine;
                // The loop moves two places, for a name and its value, but this option has no
                // value. Found at 2, it sets i to 1, and the next round reads place 3.
                i--;
                continue;
            }
            var value = i + 1 < args.Length ? args[i + 1] : "";
            // A missing, unreadable, zero or negative value becomes null, which matches no named
            // option below and so ends in the usage message.
            var number = double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && parsed > 0 ? parsed : (double?)null;
            switch (args[i], number)
            {
                case ("--seeds", { } n):
                    // The cast drops any fraction: 2.9 gives 2.
                    seeds = (int)n;
                    break;
                case ("--first", { } n):
                    first = (int)n;
                    break;
                case ("--minutes", { } n):
                    minutes = n;
                    break;
                case ("--jobs", { } n):
                    jobs = (int)n;
                    break;
                default:
                    Console.Error.WriteLine($"'{args[i]} {value}' is not understood: monkey [--seeds N] [--first S] [--minutes M] [--jobs J] [--trace].");
                    return 2;
            }
        }

        var wall = Stopwatch.StartNew();
        var results = new List<MonkeyResult>();
        var printing = new Lock();
        // The upper bound is exclusive: first 5 with 3 seeds plays 5, 6 and 7.
        Parallel.For(first, first + seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var result = new MonkeySeed(seed, TimeSpan.FromMinutes(minutes), trace).Play();
            // List isn't made for concurrent adds, and the lock also keeps the lines of one seed's
            // report together.
            lock (printing)
            {
                results.Add(result);
                Print(result);
            }
        });
        return Summarise(results, wall.Elapsed);
    }

    static void Print(MonkeyResult result)
    {
        // The floor of a millisecond keeps the division from meeting zero.
        var speed = result.AppSeconds / Math.Max(result.Wall.TotalSeconds, 0.001);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {result.Seed}: {(result.Failure is null ? "passed" : "FAILED")}, {result.AppSeconds / 60:0.#} app min in {result.Wall.TotalSeconds:0} s ({speed:0}x), "
            + $"{result.Launches} launches, {result.Leaves} screens left by a grown-up, {result.Screens.Count} screens, games: {string.Join(", ", result.Games.Order())}"));
        Console.WriteLine($"  screens: {string.Join(", ", result.Screens.Order())}");
        if (result.Failure is not null)
            Console.WriteLine($"  seed {result.Seed} failed: {result.Failure}");
    }

    static int Summarise(List<MonkeyResult> results, TimeSpan wall)
    {
        // Screens is a set, so a seed counts once for a screen however often it came back to it.
        var screens = results.SelectMany(r => r.Screens).GroupBy(s => s).OrderBy(g => g.Key).Select(g => $"{g.Key} ({g.Count()})");
        // Starting from AllGames rather than the results lists unreached games too, with 0.
        var games = MonkeySeed.AllGames.Select(g => $"{g} ({results.Count(r => r.Games.Contains(g))})");
        var unreached = MonkeySeed.AllGames.Where(g => !results.Any(r => r.Games.Contains(g))).ToList();
        // Sorted because parallel seeds finish in no fixed order.
        var failed = results.Where(r => r.Failure is not null).Select(r => r.Seed).Order().ToList();
        // Summed over all seeds, so jobs side by side raise the speed: four seeds of 120 s within
        // 60 s show as 8x.
        var appSeconds = results.Sum(r => r.AppSeconds);
        Console.WriteLine();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{results.Count} seeds, {appSeconds / 60:0} app minutes in {wall.TotalMinutes:0.#} min of wall time ({appSeconds / wall.TotalSeconds:0}x real time)"));
        Console.WriteLine($"screens reached (by how many seeds): {string.Join(", ", screens)}");
        Console.WriteLine($"games reached (by how many seeds): {string.Join(", ", games)}");
        Console.WriteLine($"links opened behind the grown-ups' gate: {results.Sum(r => r.LinksOpened)}, by {results.Count(r => r.LinksOpened > 0)} seeds");
        Console.WriteLine($"screens a grown-up led the child off with Esc or a way back: {results.Sum(r => r.Leaves)}; app launches: {results.Sum(r => r.Launches)}");
        // An unreached game is only reported and leaves the exit code alone.
        if (unreached.Count > 0)
            Console.WriteLine($"never reached: {string.Join(", ", unreached)}");
        if (failed.Count == 0)
        {
            Console.WriteLine("every seed passed");
            return 0;
        }
        Console.WriteLine($"failed seeds: {string.Join(" ", failed)}");
        return 1;
    }
}
