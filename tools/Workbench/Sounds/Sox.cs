/*
 * Runs sox on waves held in memory, passing samples through temporary files of raw 32-bit floats.
 * Synthesise, Decode and Apply all end in Read, which turns sox's output back into a Wave; Encode
 * only writes a finished file. Raw files have no header, so rate and channels are spelled out for
 * each one.
 */
using System.Runtime.InteropServices;

namespace Workbench.Sounds;

/// <summary>Passes sound through sox, always in its repeatable mode so that noise is the same in every rendering.</summary>
static class Sox
{
    /// <summary>Leaves effects such as reverb and resonant filters room to grow before they clip.</summary>
    const float Headroom = 0.1f;

    static readonly string[] SynthWords =
    [
        "synth", "sine", "square", "triangle", "sawtooth", "trapezium", "exp", "pluck",
        "noise", "whitenoise", "pinknoise", "brownnoise", "tpdfnoise", "create", "mix", "amod", "fmod",
    ];

    public static Wave Synthesise(IReadOnlyList<string> effects, int channels)
    {
        // Takes the leading words that belong to the generator, so that the volume drops before
        // the first real effect. In "synth 1 sine 440 reverb 50", the numbers pass because they
        // aren't all letters, and "reverb" ends the run.
        var synth = effects.TakeWhile(word => word.Length < 2 || !word.All(char.IsLetter) || SynthWords.Contains(word)).ToList();
        var volume = FormattableString.Invariant($"{Headroom}");
        return Read(["-r", $"{Wave.Rate}", "-n"], [.. synth, "vol", volume, .. effects.Skip(synth.Count)], channels);
    }

    public static Wave Decode(string path, int channels) => Read([path], [], channels);

    /// <summary>
    /// The result stays at the lowered level: the gain isn't undone. Read knows nothing of the
    /// score, so ScoreSeconds is carried over by hand.
    /// </summary>
    public static Wave Apply(Wave wave, IReadOnlyList<string> effects)
    {
        if (effects.Count == 0)
            return wave;
        using var input = Write(wave.Scaled(Headroom / wave.Peak));
        return Read([.. Raw(wave.Channels), input.Path], effects, wave.Channels) with { ScoreSeconds = wave.ScoreSeconds };
    }

    public static void Encode(Wave wave, string path, int quality, string comment)
    {
        using var input = Write(wave);
        Tool.Run("sox", ["-R", .. Raw(wave.Channels), input.Path, "-C", $"{quality}", "--comment", comment, path]);
    }

    /// <summary>
    /// Order matters to sox: format options describe the file named after them, and effects follow
    /// the output path.
    /// </summary>
    static Wave Read(string[] input, IEnumerable<string> effects, int channels)
    {
        using var output = new ScratchFile("f32");
        Tool.Run("sox", ["-R", .. input, .. Raw(channels), output.Path, .. effects]);
        return new Wave(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output.Path)).ToArray(), channels);
    }

    /// <summary>
    /// The caller owns the file and must dispose it, but only after sox has read it.
    /// </summary>
    static ScratchFile Write(Wave wave)
    {
        var file = new ScratchFile("f32");
        File.WriteAllBytes(file.Path, MemoryMarshal.AsBytes(wave.Samples.AsSpan()));
        return file;
    }

    static string[] Raw(int channels) => ["-r", $"{Wave.Rate}", "-c", $"{channels}"];
}
