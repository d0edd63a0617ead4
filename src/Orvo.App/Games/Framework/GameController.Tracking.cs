/*
 * Turns a game's reports of light, moderate or vigorous movement into activity sessions, and
 * passes round and equipment events to the event manager. The three public activity methods meet
 * in Track, which picks one named player or the whole playerList. Both ways update the players'
 * sessions and the single intensity kept for the day. A round is opened by its start method and
 * closed either with an end event or silently.
 */
using Orvo.App.Shell.Data;
using OrvoCore;

namespace Orvo.App.Games.Framework;

/// <summary>How hard each player is moving, the round clock and the equipment-used event.</summary>
public abstract partial class GameController<TModel>
{
    /// <summary>Asks the analytics manager to measure the round itself.</summary>
    public const int MeasuredRound = -1;

    public void TrackLightActivity(bool specificPlayer, string playerName) => Track(specificPlayer, playerName, LMVTrackingType.Light);

    public void TrackModerateActivity(bool specificPlayer, string playerName) => Track(specificPlayer, playerName, LMVTrackingType.Moderate);

    public void TrackVigorousActivity(bool specificPlayer, string playerName) => Track(specificPlayer, playerName, LMVTrackingType.Vigorous);

    public virtual void UpdateTrackingForEachPlayer(LMVTrackingType type)
    {
        foreach (var player in playerList)
            Core.Activity.UpdateOrAddLMVSession(player.playerName, player.playerProfileId, type);
        // Set once after the loop, so the day's type changes even when playerList is empty.
        Core.DayActivity.fitnesstype = type;
    }

    public virtual void UpdateTrackingForASpecificPlayer(string playerName, LMVTrackingType type)
    {
        // A name not in the list updates no session; with duplicate names only the first match
        // counts.
        if (playerList.Find(p => p.playerName == playerName) is { } player)
            Core.Activity.UpdateOrAddLMVSession(player.playerName, player.playerProfileId, type);
        // The day's type follows the first player alone: a report for "Player2" changes that
        // player's session and leaves the day as it was.
        if (playerName == FirstPlayer)
            Core.DayActivity.fitnesstype = type;
    }

    public virtual void StartTrackingRoundDuration(int numPlayers)
    {
        Events.SendRoundStart(numPlayers);
        Events.StartTrackingRoundDuration();
    }

    public virtual void StopTrackingRoundDuration() => Events.SendRoundEndEvent(MeasuredRound);

    /// <summary>
    /// Leave uses this way out, so abandoning a game sends no round end from here.
    /// </summary>
    public void StopTrackingRoundDurationNoSend() => Events.StopTrackingRoundDuration();

    /// <summary>Reports the piece the first player was sent to, among those the round showed.</summary>
    public virtual void SendEquipmentUsedEvent(OrvoEquipmentType usedEquipment, List<string> presentedEquipment) =>
        Events.SendEquipmentUsedEvent([new PlayerUseObject(FirstPlayer, "", usedEquipment.ToString())], presentedEquipment);

    void Track(bool specificPlayer, string playerName, LMVTrackingType type)
    {
        // With specificPlayer false, playerName is ignored.
        if (specificPlayer)
            UpdateTrackingForASpecificPlayer(playerName, type);
        else
            UpdateTrackingForEachPlayer(type);
    }
}
