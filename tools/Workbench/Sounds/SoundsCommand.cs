/*
 * Brings the .ogg files in line with their sources and reports on each clip. Run reads the library
 * and hands it to Build, turning a SoundException that escapes into a message and exit code 1.
 * Build removes clips without a source, then renders and measures the rest in parallel, collecting
 * each clip's SoundException so that one bad clip doesn't stop the others.
 */
using System.Collections.Concurrent;

namespace Workbench.Sounds;

/// <summary>Renders the clips whose sources changed, then measures every clip and fails on a bad one.</summary>
static class SoundsCommand
{
    public static int Run(string[] args)
    {
        try
        {
            var library = SoundLibrary.Read(FindSoundsFolder());
            return Build(library, area: args.FirstOrDefault()) ? 0 : 1;
        }
        catch (SoundException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static bool Build(SoundLibrary library, string? area)
    {
        // A null area selects every clip. An unknown area throws here, before anything is deleted.
        var clips = library.Clips.Where(clip => area is null || clip.Area == area).ToList();
        if (clips.Count == 0)
            throw new SoundException($"There are no sound sources in '{area}'.");

        foreach (var file in library.FilesWithoutSource(area))
        {
            File.Delete(file);
            Console.WriteLine($"Removed {Path.GetFileName(file)}, which no source makes.");
        }

        // The query below adds faults from several threads at once, which a plain list wouldn't
        // withstand.
        var faults = new ConcurrentBag<string>();
        var renderer = new ClipRenderer(library);
        // AsOrdered keeps the report in library order whichever clip finishes first. ToList runs
        // the whole query, so faults is complete before it is read below.
        var lines = clips.AsParallel().AsOrdered().Select(clip =>
        {
            try
            {
                var rendered = renderer.RenderIfChanged(clip);
                var measured = Measurement.Of(clip);
                if (measured.Fault is { } fault)
                    faults.Add($"{clip.Origin}: {clip.Name} {fault}.");
                return $"{clip.Name,-36}{measured}{(clip.Options.Loops ? "  loop" : "")}{(rendered ? "  rendered" : "")}";
            }
            catch (SoundException error)
            {
                faults.Add($"{clip.Origin}: {clip.Name}: {error.Message}");
                return $"{clip.Name,-36}failed";
            }
        }).ToList();

        lines.ForEach(Console.WriteLine);
        // A clip that failed may have no file, and FileInfo.Length would throw for it.
        var bytes = clips.Where(clip => File.Exists(clip.OggPath)).Sum(clip => new FileInfo(clip.OggPath).Length);
        Console.WriteLine($"{clips.Count} clips, {bytes / 1024} KB.");
        foreach (var fault in faults.Order())
            Console.Error.WriteLine(fault);
        return faults.IsEmpty;
    }

    static string FindSoundsFolder()
    {
        // Climbs from the current directory until a folder holds the solution file; the parent of
        // the root is null, which ends the search.
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Wobblekins.slnx")))
                return Path.Combine(folder.FullName, "assets", "sounds");
        }
        throw new SoundException("Run this command inside the repository.");
    }
}
