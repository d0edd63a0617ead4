using System.Globalization;
using Orvo.Tests.Journeys;
using Workbench.Bench;

namespace Workbench.Shots;

/// <summary>
/// <c>shots DIR [--language CODE] [--size WxH] [--only AREA] [--paint frames|shots|gpu]</c>: plays the registered journeys with
/// drawing and saves a picture of each screen they pass: painted in software, or with <c>gpu</c> every frame painted on OpenGL as
/// the window paints it (in a hidden window), to see what only the GPU's painting does, such as how smooth the edges of meshes are.
/// </summary>
static class ShotsCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            return Fail("shots needs a folder to save into.");
        var folder = args[0];
        var options = new JourneyOptions();
        string? only = null;
        var onGpu = false;
        for (var i = 1; i < args.Length; i += 2)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i], value)
            {
                case ("--language", { } code):
                    options = options with { Language = code };
                    break;
                case ("--size", { } size) when ParseSize(size) is var (width, height):
                    options = options with { Width = width, Height = height };
                    break;
                case ("--paint", "shots" or "frames" or "gpu"):
                    options = options with { PaintEveryFrame = value != "shots" };
                    onGpu = value == "gpu";
                    break;
                case ("--only", { } area) when JourneyAreas.All.Contains(area):
                    only = area;
                    break;
                default:
                    return Fail($"'{args[i]} {value}' is not understood. Areas: {string.Join(", ", JourneyAreas.All)}.");
            }
        }
        // The window's own pixels are painted: a square of the longer side holds the screen when a journey turns the phone.
        var side = Math.Max(options.Width, options.Height);
        using var window = onGpu ? OffscreenGl.Open(side, side, out var why) ?? throw new InvalidOperationException($"No OpenGL window: {why}") : null;
        var sink = new PngFolder(folder);
        var failed = 0;
        foreach (var journey in JourneyCatalog.All.Where(j => only is null || j.Area == only))
        {
            try
            {
                using var run = window is null ? new JourneyRun(journey, options, sink)
                    : new JourneyRun(journey, options, sink, paint: (pictures, log) => new BenchGraphics(window.ProcAddress, pictures, log));
                run.Play();
                Console.WriteLine($"{journey}: {run.Shots.Count} shots");
            }
            catch (Exception error)
            {
                failed++;
                Console.Error.WriteLine($"{journey} failed: {error.Message}");
            }
        }
        Console.WriteLine($"{sink.Saved.Count} pictures in {folder}");
        return failed == 0 ? 0 : 1;
    }

    static (int, int)? ParseSize(string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width > 0 && height > 0
            ? (width, height)
            : null;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
