using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>The race's own pictures beyond the train: the stopwatch and the five trophies.</summary>
public static class RaceArt
{
    public const string Sheet = "games/stafetta/race";
    public static readonly Picture Stopwatch = new(Sheet, "stopwatch");

    public static Picture Trophy(int index) => new(Sheet, $"trophy-{index}");
}
