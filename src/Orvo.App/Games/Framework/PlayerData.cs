namespace Orvo.App.Games.Framework;

/// <summary>One player of a round, as the activity tracker counts them.</summary>
public sealed class PlayerData(string playerName, string playerProfileId)
{
    public string playerName { get; } = playerName;

    public string playerProfileId { get; } = playerProfileId;
}
