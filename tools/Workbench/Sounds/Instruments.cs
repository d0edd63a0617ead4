/*
 * Turns the instrument names written in recipes and scores into program numbers for the MIDI
 * directives of an ABC tune. A name is looked up first and only then read as a number, so "flute"
 * gives 73 and "73" gives the same.
 */
namespace Workbench.Sounds;

/// <summary>Names for the General MIDI programs that suit the app.</summary>
static class Instruments
{
    /// <summary>
    /// Keys need to be lowercase letters only, since ScoreFile looks for names of that form and the
    /// lookup is case-sensitive. A key entered twice would silently keep its later number.
    /// </summary>
    static readonly Dictionary<string, int> Programs = new()
    {
        ["piano"] = 0,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["musicbox"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["xylophone"] = 13,
        ["bells"] = 14,
        ["accordion"] = 21,
        ["harmonica"] = 22,
        ["ukulele"] = 24,
        ["bass"] = 32,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["timpani"] = 47,
        ["strings"] = 48,
        ["choir"] = 52,
        ["oohs"] = 53,
        ["trumpet"] = 56,
        ["trombone"] = 57,
        ["tuba"] = 58,
        ["mutedtrumpet"] = 59,
        ["horn"] = 60,
        ["oboe"] = 68,
        ["bassoon"] = 70,
        ["clarinet"] = 71,
        ["piccolo"] = 72,
        ["flute"] = 73,
        ["recorder"] = 74,
        ["panflute"] = 75,
        ["whistle"] = 78,
        ["ocarina"] = 79,
        ["banjo"] = 105,
        ["kalimba"] = 108,
        ["steeldrum"] = 114,
        ["woodblock"] = 115,
        ["birds"] = 123,
        ["applause"] = 126,
    };

    /// <summary>The program for a name, or for a number from 0 to 127.</summary>
    public static int Program(string name) => Programs.TryGetValue(name, out var program) || int.TryParse(name, out program)
        ? program
        : throw new SoundException($"'{name}' is not an instrument; there are {string.Join(", ", Programs.Keys)}.");
}
