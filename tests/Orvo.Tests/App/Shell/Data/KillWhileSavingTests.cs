using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;
using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.SaveLoop;
using Xunit.Abstractions;

namespace Orvo.Tests.App.Shell.Data;

/// <summary>
/// A real process saves the device record in a loop and is killed outright at a random moment, again and
/// again; each time the app's own reader must find exactly the record before the interrupted save or the one
/// it was writing. The suite kills it <see cref="SuiteKills"/> times; set WOBBLEKINS_SAVE_KILLS (to 200, say)
/// for a longer trial.
/// </summary>
public sealed class KillWhileSavingTests(ITestOutputHelper output)
{
    const int SuiteKills = 40;

    [Fact]
    public void A_process_killed_while_it_saves_always_leaves_the_old_record_or_the_new_one()
    {
        var kills = Environment.GetEnvironmentVariable("WOBBLEKINS_SAVE_KILLS") is { Length: > 0 } set
            ? int.Parse(set, CultureInfo.InvariantCulture) : SuiteKills;
        using var folder = new TempFolder();
        var log = new Log();
        var (warnings, leftovers) = (new List<string>(), 0);
        log.LineWritten += (level, line) =>
        {
            if (level != LogLevel.Info)
                warnings.Add(line);
            else if (line.Contains("unfinished copies", StringComparison.Ordinal))
                leftovers++;
        };
        var reader = RecordSaver.Service(folder.Path, log);
        var path = RecordSaver.DevicePath(folder.Path);
        Assert.True(reader.WriteToDisk(RecordSaver.RecordFor(0), path));

        var random = new Random(7);
        var clock = Stopwatch.StartNew();
        var (stored, midSave, newOnes) = (0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var (saving, saved) = KillSoon(folder.Path, stored, random.Next(0, 4));
            var found = reader.ReadFromDisk<OrvoDevice>(path);
            var n = found.TimesAppHasStarted;
            Assert.True(n == saved || n == saving, $"Kill {kill}: the record is number {n}, but the save under way was {saving} after {saved}.");
            Assert.Equal(Json(RecordSaver.RecordFor(n)), Json(found));
            midSave += saving != saved ? 1 : 0;
            newOnes += saving != saved && n == saving ? 1 : 0;
            stored = n;
        }
        output.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:0.0} s; {midSave} landed during a save, of which {newOnes} had already renamed the new record in; {leftovers} reads found an unfinished copy and removed it.");

        Assert.Empty(warnings);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable-*"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    /// <summary>
    /// Starts the loop, waits for its first finished save (the ones before are slowed by the first run of the
    /// code), lets it save on for a moment, kills it, and answers the last save it began and the last it finished.
    /// </summary>
    static (int Saving, int Saved) KillSoon(string folder, int stored, int milliseconds)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Orvo.SaveLoop.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { program, folder },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var (saving, saved) = (stored, stored);
        void Heard(string? line)
        {
            var parts = line?.Split(' ') ?? [];
            if (parts.Length == 2 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var n))
                (saving, saved) = parts[0] == RecordSaver.Saving ? (n, saved) : parts[0] == RecordSaver.Saved ? (saving, n) : (saving, saved);
        }
        using var child = Process.Start(start)!;
        try
        {
            Assert.Equal($"{RecordSaver.Loaded} {stored}", child.StandardOutput.ReadLine());
            while (saved == stored && !child.HasExited)
                Heard(child.StandardOutput.ReadLine());
            Thread.Sleep(milliseconds);
        }
        finally
        {
            // On Unix this is SIGKILL: no handler, no flush, no finally.
            child.Kill();
            child.WaitForExit();
        }
        foreach (var line in child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Heard(line);
        return (saving, saved);
    }

    static string Json(OrvoDevice device) => JsonConvert.SerializeObject(device, RecordJson.Writing());
}
