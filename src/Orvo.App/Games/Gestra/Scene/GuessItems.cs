using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>The secret things to act out: animals, vehicles and doings a small child loves to play, each with its picture and sound.</summary>
public static class GuessItems
{
    public const string Sheet = "games/gestra/things";

    public static IReadOnlyList<string> Names { get; } =
    [
        "elephant", "frog", "lion", "monkey", "snake", "penguin", "dinosaur", "kangaroo",
        "train", "aeroplane", "rocket", "racing_car", "fire_engine", "sailing_boat",
    ];

    /// <summary>The things that are animals, which the spinner form of the game mixes.</summary>
    public static IReadOnlyList<string> Animals { get; } = [.. Names.Take(8)];

    public static Picture Picture(string name) => new(Sheet, name.Replace('_', '-'));

    public static string NameKey(string name) => $"mb_item_{name}";

    public static string Sound(string name) => $"gestra_{name}";
}
