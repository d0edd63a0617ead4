using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using OrvoCore;

namespace Orvo.App.Games.Stafetta;

/// <summary>The baton race's controller: two players, and the equipment each turn sent one of them to.</summary>
public sealed class QarvStafettaGameController : GameController<QarvStafettaGameModel>
{
    public const string PLAYER_A = "Player1";
    public const string PLAYER_B = "Player2";

    public override void SetupController() =>
        playerList = [new PlayerData(PLAYER_A, ""), new PlayerData(PLAYER_B, "")];

    public void SendQarvStafettaEquipmentUsedEvent(string player, OrvoEquipmentType usedEquipment) =>
        Events.SendEquipmentUsedEvent([new PlayerUseObject(player, "", usedEquipment.ToString())], [usedEquipment.ToString()]);
}
