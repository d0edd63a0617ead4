
namespace Orvo.App.Games.Gestra;

/// <summary>The cycle's words: prompts in capitals with the named thing picked out in colour, and the stars.</summary>
public sealed partial class QarvMBGameCycle
{
    /// <summary>The deep coral that picks the named thing out of a prompt, readable on the cream bubble.</summary>
    const string NameColour = "#C9372F";

    /// <summary>The template and the name go to capitals apart, so the colour mark-up around the name stays as it is.</summary>
    string Prompt(string key, string name)
    {
        var template = Texts.GetLocalizedText(key).ToUpperInvariant();
        return template.Replace("{0}", $"<color={NameColour}>{name.ToUpperInvariant()}</color>", StringComparison.Ordinal);
    }

    void ShowStars(int lit)
    {
        for (var i = 0; i < progression.Length; i++)
            progression[i].Colour = i < lit ? progressionOn : progressionOff;
        roundText?.Value = $"{lit} / {RoundsPerGame}";
    }
}
