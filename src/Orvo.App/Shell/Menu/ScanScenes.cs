namespace Orvo.App.Shell.Menu;

/// <summary>
/// Which scan scene a game's "Scan" opens, as the number the screen flow tests: the reward box for the care and
/// dice games, the tag sight for the baton race and the garden, the jack-in-the-box for the mime game and
/// hide-and-seek. A game is known by the type of its stored record.
/// </summary>
public static class ScanScenes
{
    public const int Box = 0, Tagsight = 1, JackInBox = 2;

    static readonly Dictionary<string, int> ByRecord = new()
    {
        [nameof(Games.Gestra.QarvMBGameModel)] = JackInBox,
        [nameof(Games.Stafetta.QarvStafettaGameModel)] = Tagsight,
        [nameof(Games.Likelings.QarvLikelingsGameModel)] = Box,
        [nameof(OrvoFramework.OrvoGame.QarvHidloGameModel)] = JackInBox,
        [nameof(Games.Fossika.QarvFossikaGameModel)] = Tagsight,
        [nameof(Games.Hoardlings.QarvHoardlingsGameModel)] = Box,
    };

    public static int For(object record) => ByRecord.GetValueOrDefault(record.GetType().Name, Box);
}
