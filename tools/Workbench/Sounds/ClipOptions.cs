using System.Globalization;

namespace Workbench.Sounds;

/// <summary>How a clip is finished: whether it is music, whether and where it loops, and its level beside the others.</summary>
sealed record ClipOptions(bool IsMusic = false, bool Loops = false, double? LoopSeconds = null, double Decibels = 0)
{
    public static ClipOptions Parse(IEnumerable<string> words) => words.Aggregate(new ClipOptions(), (options, word) => word switch
    {
        "music" => options with { IsMusic = true },
        "loop" => options with { Loops = true },
        _ when word.StartsWith("loop=") => options with { Loops = true, LoopSeconds = Number(word["loop=".Length..]) },
        _ when word.EndsWith("dB") => options with { Decibels = Number(word[..^2]) },
        _ => throw new SoundException($"'{word}' is not an option; there are music, loop, loop=SECONDS and a level such as -6dB."),
    });

    public static double Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new SoundException($"'{text}' is not a number.");
}
