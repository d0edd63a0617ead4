using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Hide-and-seek's saved record: rounds played, which themes are still locked and the one unlocked last, the
/// number of the newest photo, and the day the game last asked for a tag.
/// </summary>
public sealed class QarvHidloGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-hidlo";

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public int TotalNumberOfRounds { get; set; }

    public bool BonusUnlocked { get; set; }

    public bool BonusShown { get; set; }

    /// <summary>The theme unlocked last.</summary>
    public int i_BonusUnlocked { get; set; }

    public int i_BonusShown { get; set; }

    /// <summary>The themes still locked, or null until the theme screen first makes the list.</summary>
    public List<int>? themesLocked;

    /// <summary>The number of the newest photo file.</summary>
    public int i_photoIndex { get; set; }

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    /// <summary>Back to a fresh record's locks, photo count and scan day; the how-to and bonus flags stay.</summary>
    public void Reset()
    {
        themesLocked = [];
        i_photoIndex = 0;
        TotalNumberOfRounds = 0;
        lastTaggedMoment = DateTime.MinValue;
    }
}
