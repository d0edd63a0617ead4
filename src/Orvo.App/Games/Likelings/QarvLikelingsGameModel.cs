using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Likelings;

/// <summary>The dice board game's saved record: the how-to switches of every game and the moment it last asked for a tag.</summary>
public sealed class QarvLikelingsGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-likelings";

    /// <summary>Kept in the record for the companion product; nothing in the app reads or changes it.</summary>
    public string PlaygroundId { get; set; } = "";

    /// <summary>Kept in the record for the companion product; nothing in the app reads or changes it.</summary>
    public OrvoEquipment? lastEquipmentUsed { get; set; }

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public override bool ShouldSerializeId() => false;

    public void Reset() => lastTaggedMoment = DateTime.MinValue;
}
