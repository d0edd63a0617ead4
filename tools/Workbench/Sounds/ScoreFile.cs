/*
 * Cuts the file into tunes at their X: lines and makes each a clip with a single score layer. The
 * clip keeps the tune with its instrument names as source text, while the layer gets a copy with
 * program numbers.
 */
using System.Text.RegularExpressions;

namespace Workbench.Sounds;

/// <summary>Reads an <c>.abc</c> file: each tune in it is a clip, named by its title and finished by its <c>%%sound</c> line.</summary>
static partial class ScoreFile
{
    public static IEnumerable<ClipSource> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        foreach (var start in Enumerable.Range(0, lines.Length).Where(index => lines[index].StartsWith("X:")))
        {
            // A blank line or the next X: line ends a tune.
            var tune = lines.Skip(start + 1).TakeWhile(line => line.Trim() != "" && !line.StartsWith("X:")).ToList();
            yield return SoundLibrary.At(path, start + 1, () => Parse(tune, path, start + 1));
        }
    }

    static ClipSource Parse(List<string> tune, string path, int line)
    {
        string? Field(string prefix) => tune.Find(text => text.StartsWith(prefix))?[prefix.Length..].Trim();

        var name = Field("T:") ?? throw new SoundException("The tune needs a title, which is its clip's name.");
        var options = ClipOptions.Parse(Field("%%sound")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []);
        // Every tune is renumbered to 1 and "% " remarks are dropped, so changing either leaves
        // the source text as it was. Directives starting "%%" stay.
        var text = $"X:1\n{string.Join('\n', tune.Where(text => !text.StartsWith("% ")))}\n";
        var abc = InstrumentName().Replace(text, match => Instruments.Program(match.Value).ToString());
        return new ClipSource(name, path, line, text, options, [new ScoreLayer(abc)]);
    }

    /// <summary>
    /// Matches letters only, so a program already given as a number is left alone.
    /// </summary>
    [GeneratedRegex("(?<=%%MIDI (program|chordprog|bassprog) )[a-z]+")]
    private static partial Regex InstrumentName();
}
