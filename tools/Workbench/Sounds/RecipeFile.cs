/*
 * Parses recipes lazily, one clip at a time as the caller enumerates. Each recipe is gathered from
 * its lines, split into a head and layers, and each layer's words are sorted into timing, level
 * and sound. Short phrases of notes are wrapped into a whole ABC tune, so they play the same way
 * as score files.
 */
using System.Text.RegularExpressions;

namespace Workbench.Sounds;

/// <summary>Reads a <c>.sounds</c> file: one clip to a line, as <c>Name options: layer + layer</c>.</summary>
static partial class RecipeFile
{
    public static IEnumerable<ClipSource> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        for (var index = 0; index < lines.Length; index++)
        {
            // The line number is taken before continuation lines move the index, so it stays that
            // of the recipe's first line.
            var (text, line) = (lines[index].Trim(), index + 1);
            if (text is "" or ['#', ..])
                continue;
            // The joining space completes the " + " that Parse splits on.
            while (index + 1 < lines.Length && lines[index + 1].TrimStart().StartsWith('+'))
                text += " " + lines[++index].Trim();
            yield return SoundLibrary.At(path, line, () => Parse(text, path, line));
        }
    }

    static ClipSource Parse(string text, string path, int line)
    {
        // Only the first colon splits, so later ones stay in the layers.
        if (text.Split(':', 2) is not [var head, var body] || Words(head) is not [var name, .. var options])
            throw new SoundException("A recipe reads 'Name: layer + layer'.");
        var layers = body.Split(" + ").Select(layer => ParseLayer(Words(layer))).ToList();
        // Rejoining the words evens out spacing outside quotes, so realigning a recipe doesn't
        // change its source text.
        return new ClipSource(name, path, line, string.Join(' ', Words(text)), ClipOptions.Parse(options), layers);
    }

    static Layer ParseLayer(string[] words)
    {
        var start = words.Where(IsStart).Sum(word => ClipOptions.Number(word[1..]));
        var decibels = words.Where(IsLevel).Sum(word => ClipOptions.Number(word[..^2]));
        var rest = words.Where(word => !IsStart(word) && !IsLevel(word)).ToArray();
        Layer layer = rest switch
        {
            ["synth", ..] => new SynthLayer { Effects = rest },
            ["clip", var name, .. var effects] => new ClipLayer(name) { Effects = effects },
            [var instrument, var tempo, ['"', .. var notes, '"'], .. var effects] =>
                new ScoreLayer(Phrase(instrument, tempo, notes)) { Effects = effects },
            _ => throw new SoundException("A layer is 'INSTRUMENT TEMPO \"notes\"', 'synth ...' or 'clip NAME'."),
        };
        return layer with { Start = start, Decibels = decibels };
    }

    static string Phrase(string instrument, string tempo, string notes) => $"""
        X:1
        T:Phrase
        M:none
        L:1/8
        Q:1/4={tempo}
        K:C
        %%MIDI nobeataccents
        %%propagate-accidentals not
        {(instrument == "drums" ? "%%MIDI channel 10" : $"%%MIDI program {Instruments.Program(instrument)}")}
        {notes}|

        """;

    static bool IsStart(string word) => word.StartsWith('@');

    static bool IsLevel(string word) => word.EndsWith("dB");

    static string[] Words(string text) => [.. Word().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The quoted form comes first so that notes with spaces between them stay one word.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
