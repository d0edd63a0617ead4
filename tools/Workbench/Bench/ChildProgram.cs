using System.Diagnostics;
using Orvo.Tests.Host;

namespace Workbench.Bench;

/// <summary>
/// A program the bench starts and reads line by line: the app itself or one of the bench's own verbs, with no
/// display needed (SDL's offscreen driver), no sound device, and a data folder of its own.
/// </summary>
sealed class ChildProgram : IDisposable
{
    readonly Process process;
    readonly Stopwatch clock;
    readonly List<(double Milliseconds, string Line)> lines = [];

    ChildProgram(ProcessStartInfo start, string dataFolder)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Heard(e.Data);
        process.ErrorDataReceived += (_, e) => Heard(e.Data);
        clock = Stopwatch.StartNew();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The desktop program, built beside this one in the same configuration.</summary>
    public static ChildProgram Desktop(string dataFolder)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        var folder = Path.Combine(Assets.Folder, "..", "src", "Orvo.Desktop", "bin", configuration, "net10.0");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Orvo.Desktop.dll")]) { WorkingDirectory = folder };
        return new ChildProgram(start, dataFolder);
    }

    /// <summary>This workbench again, with these arguments.</summary>
    public static ChildProgram Workbench(string dataFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProgram).Assembly.Location, .. arguments]) { WorkingDirectory = AppContext.BaseDirectory };
        return new ChildProgram(start, dataFolder);
    }

    /// <summary>Waits for a line holding <paramref name="mark"/>; the milliseconds from the start to it, or null when the program ended or time ran out.</summary>
    public double? WaitFor(string mark, TimeSpan most)
    {
        var until = clock.Elapsed + most;
        while (clock.Elapsed < until)
        {
            lock (lines)
            {
                foreach (var (milliseconds, line) in lines)
                {
                    if (line.Contains(mark, StringComparison.Ordinal))
                        return milliseconds;
                }
            }
            if (process.HasExited)
                return null;
            Thread.Sleep(1);
        }
        return null;
    }

    /// <summary>Waits for the program to end by itself, then gives everything it printed.</summary>
    public IReadOnlyList<string> Finish(TimeSpan most)
    {
        if (!process.WaitForExit(most))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (lines)
            return lines.Select(l => l.Line).ToList();
    }

    public int ExitCode => process.ExitCode;

    void Heard(string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.Add((clock.Elapsed.TotalMilliseconds, line));
    }

    /// <summary>Ends the program if it is still running: the bench's own child, by its handle.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        process.Dispose();
    }
}
