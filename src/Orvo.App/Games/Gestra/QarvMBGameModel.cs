using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's saved record: the how-to switches of every game and the day it last asked for a tag.</summary>
public sealed class QarvMBGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-shakegestras";

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public void Reset() => lastTaggedMoment = DateTime.MinValue;
}
