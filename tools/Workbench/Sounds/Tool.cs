/*
 * Starts a program, waits for it to end and returns its output, or throws a SoundException if it
 * can't start or exits with a code other than zero.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Workbench.Sounds;

/// <summary>Runs one of the command-line programs that render sound.</summary>
static class Tool
{
    /// <returns>What the program printed, on both of its streams.</returns>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            // Both streams are drained at once; read in turn, a full pipe on one could block the
            // program forever.
            var output = process.StandardOutput.ReadToEndAsync();
            var printed = process.StandardError.ReadToEnd() + output.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? printed : throw new SoundException(printed.Trim());
        }
        catch (Win32Exception)
        {
            throw new SoundException($"{program} is missing; install abcmidi, fluidsynth, fluid-soundfont-gm and sox.");
        }
    }
}
