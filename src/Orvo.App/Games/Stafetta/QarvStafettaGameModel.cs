using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Stafetta;

/// <summary>The baton race's saved record: the how-to switches of every game, a round count and the day it last asked for a tag.</summary>
public sealed class QarvStafettaGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-stafetta";

    /// <summary>Kept in the record for the companion product; nothing in the app changes it.</summary>
    public int TotalNumberOfRounds { get; set; }

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public void Reset()
    {
        TotalNumberOfRounds = 0;
        lastTaggedMoment = DateTime.MinValue;
    }
}
