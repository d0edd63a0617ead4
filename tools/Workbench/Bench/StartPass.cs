namespace Workbench.Bench;

/// <summary>Start to first frame, and the empty window's memory: the app and the empty window, each started several times.</summary>
sealed record StartResult(double App, double EmptyWindow, long EmptyWindowPeak, List<double> AppRuns, List<double> EmptyRuns);

/// <summary>
/// Starts the desktop program and the bench's empty window as programs of their own, taking turns, and
/// times each from its start to the line that says its first frame is on the screen. One warm-up start of
/// each is not counted, so both meet the same warm disk.
/// </summary>
static class StartPass
{
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(60);

    public static StartResult Run(int starts, TextWriter progress)
    {
        using var data = new Orvo.Tests.TempFolder();
        var (app, empty) = (new List<double>(), new List<double>());
        var peaks = new List<long>();
        for (var start = 0; start <= starts; start++)
        {
            var appTime = StartApp(data.Path);
            var (emptyTime, peak) = StartEmpty(data.Path);
            if (start == 0)
                continue;
            if (appTime is { } a)
                app.Add(a);
            if (emptyTime is { } e)
                empty.Add(e);
            peaks.Add(peak);
            progress.WriteLine(FormattableString.Invariant($"  start {start}: app {appTime:0} ms, empty window {emptyTime:0} ms"));
        }
        return new StartResult(BenchFigures.Median(app), BenchFigures.Median(empty), peaks.Count == 0 ? 0 : (long)BenchFigures.Median(peaks.Select(p => (double)p)), app, empty);
    }

    static double? StartApp(string data)
    {
        using var app = ChildProgram.Desktop(data);
        return app.WaitFor(ChildLines.FirstFrame, MostWait);
    }

    static (double?, long) StartEmpty(string data)
    {
        using var empty = ChildProgram.Workbench(data, "bench", "empty-window");
        var time = empty.WaitFor(ChildLines.FirstFrame, MostWait);
        var peak = empty.Finish(MostWait).Select(l => l.Split(' ')).FirstOrDefault(w => w is [ChildLines.Peak, _]) is [_, var bytes]
            ? long.Parse(bytes, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
        return (time, peak);
    }
}
