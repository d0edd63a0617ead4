using Newtonsoft.Json;
using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden's saved record, shared with the AR nursery: each plant's found parts, how many extra plants the
/// daily scan has unlocked and the day it last asked for a tag. The bonus and theme members are kept for the
/// companion product; the garden never reads them.
/// </summary>
public sealed class QarvFossikaGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-fossika";

    /// <summary>How many plants there are and how many parts each starts with.</summary>
    public const int PlantCount = 7;
    public const int PartsPerPlant = 3;

    public bool BonusUnlocked { get; set; }

    public bool BonusShown { get; set; }

    public int i_BonusUnlocked { get; set; }

    public int i_BonusShown { get; set; }

    public List<int> themesLocked = [];

    public int i_photoIndex { get; set; }

    public Dinosaur[]? modelDinosaurs;

    /// <summary>Extra plants unlocked by daily scans, 0 to 3.</summary>
    public int unlockedDinosaurs;

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    /// <summary>False until the game has set the record up.</summary>
    public bool isValid;

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public override bool ShouldSerializeId() => false;

    /// <summary>Starts the garden over: seven plants with every part missing. The caller saves.</summary>
    public void Reset()
    {
        themesLocked = [3];
        unlockedDinosaurs = 0;
        i_photoIndex = 0;
        lastTaggedMoment = DateTime.MinValue;
        modelDinosaurs = [.. Enumerable.Range(0, PlantCount).Select(_ => new Dinosaur(PartsPerPlant))];
        isValid = true;
    }

    /// <summary>Whether the record needs <see cref="Reset"/> before play.</summary>
    [JsonIgnore]
    public bool NeedsReset => modelDinosaurs is null || !isValid;
}
