using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The seven plants of the garden, in the order the record keeps them: their pictures (whole, as a sprout, and
/// roots, leaves and flower), the keys of their names and facts, and the colours they glow in when grown.
/// </summary>
public static class Plants
{
    public const string Sheet = "games/fossika/plants";
    public const int Parts = QarvFossikaGameModel.PartsPerPlant;

    /// <summary>Where each part sits in the plant's 300 by 400 frame: its box's centre from the frame's centre, y up, and its size.</summary>
    public static readonly (Vector2 Centre, Vector2 Size)[] PartBoxes =
    [
        (new Vector2(0f, -145f), new Vector2(220f, 110f)),
        (new Vector2(0f, -25f), new Vector2(280f, 230f)),
        (new Vector2(0f, 115f), new Vector2(240f, 170f)),
    ];

    public static readonly Vector2 Frame = new(300f, 400f);

    static readonly (string Id, string[] Colours)[] Kinds =
    [
        ("orange-corn", ["#FFB347", "#F08A24", "#FFD54F"]),
        ("pink-corn", ["#FFB8D6", "#F07BB0", "#FF9CC8"]),
        ("yellow-daisy", ["#FFD54F", "#F4B400", "#FFF6E3"]),
        ("white-daisy", ["#FFFFFF", "#FFC53D", "#EDE3D0"]),
        ("blue-buttercup", ["#6F9BFF", "#3F5BC9", "#FFE28A"]),
        ("poppy", ["#FF6B57", "#E24A3B", "#FF9CC8"]),
        ("sunflower", ["#FFC53D", "#F2A81D", "#FFE28A"]),
    ];

    public static IReadOnlyList<GameDinosaur> All { get; } = [.. Kinds.Select(Make)];

    public static string Key(int plant) => $"fossika_plant_{Kinds[plant].Id.Replace('-', '_')}";

    public static string FactKey(int plant, int part) => $"{Key(plant)}_fact_{part + 1}";

    public static Picture Whole(int plant) => new(Sheet, Kinds[plant].Id);

    public static Picture Part(int plant, int part) => new(Sheet, $"{Kinds[plant].Id}-part-{part}");

    static GameDinosaur Make((string Id, string[] Colours) kind, int i) => new(
        kind.Id, Key(i), Whole(i), new Picture(Sheet, kind.Id + "-sprout"),
        [.. Enumerable.Range(0, Parts).Select(p => Part(i, p))],
        [.. Enumerable.Range(0, Parts).Select(p => FactKey(i, p))],
        [.. kind.Colours.Select(Colour.Hex)]);
}
