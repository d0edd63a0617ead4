using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>The trophy screen: the game's points, and the trophy they earn, with a burst of cheer for any trophy at all.</summary>
public sealed class HighScoreTimeView : View
{
    public Text? scoreText { get; set; }
    public Signal onViewEnabled { get; } = new();
    public SceneObject? effects { get; set; }

    /// <summary>The five trophies, lowest first.</summary>
    public SceneObject[] trophies { get; set; } = [];

    /// <summary>The trophy now shown, or -1.</summary>
    public int ShownTrophy { get; private set; } = -1;

    protected override void OnActivated() => onViewEnabled.Dispatch();

    public void SetHighScore(double score)
    {
        foreach (var trophy in trophies)
            trophy.SetActive(false);
        var whole = (int)Math.Truncate(score);
        scoreText?.Value = whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShownTrophy = Math.Min(RaceScore.Trophy(whole), trophies.Length - 1);
        effects?.SetActive(ShownTrophy >= 0);
        if (ShownTrophy >= 0)
            trophies[ShownTrophy].SetActive(true);
    }

    public static string TimeToStringFormat(float seconds) => RaceScore.TimeToStringFormat(seconds);
}
