/*
 * Exercises the analytics path end to end: SendEvents starts a routine that walks a fixed list of
 * calls on OrvoEventManager in order, pausing after each. The events take the same queue, probe
 * and cache as real ones, so without a connection they land in the cache file. Nothing here waits
 * for an answer from the backend.
 */
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace OrvoCore;

/// <summary>
/// A developer's tool: sends one event of every kind but the weather, with fixed values, one every quarter
/// second, to watch them reach the backend.
/// </summary>
public sealed class OrvoEventManagerTest(OrvoEventManager events) : Component
{
    const float Spacing = 0.25f;

    public void SendEvents() => StartRoutine(Send());

    IEnumerator<Wait?> Send()
    {
        // Delegates rather than finished events, so each event is built when its turn comes and
        // not all at once at the start.
        Action[] sends =
        [
            () => events.SendCustomEvent("{\"test\":true}"),
            () => events.SendAdvertisementShownEvent("test-ad"),
            () => events.SendAdvertisementClickedEvent("test-ad"),
            () => events.SendTagScanEvent("red"),
            () => events.SendScreenViewEvent("Test", "None"),
            () => events.SendEquipmentSelectEvent(["slide", "swing"]),
            () => events.SendIsOrvoEvent(true),
            () => events.SendARMomentEvent("test-moment"),
            () => events.SendRoundStart(2),
            () => events.SendRoundEndEvent(1000),
            () => events.SendMiniGameEvent("test-game", 3000),
            () => events.SendEquipmentUsedEvent([new PlayerUseObject("Player 1", "0", "slide")], ["slide"]),
            () => events.SendCharacterSelectEvent([new CharacterSelectObj("Player 1", "0", "test")]),
            () => events.SendLevelSelectEvent("test-level"),
            () => events.SendActivityEvent([new LMV("Player 1", "0", 1000, 2000, 3000)]),
            () => events.SendCutsceneEvent("test-cutscene", false),
            () => events.SendSettingsEvent("Test", "False", "True"),
            () => events.SendSurveyEvent(new Dictionary<string, string> { ["test"] = "yes" }),
        ];
        foreach (var send in sends)
        {
            send();
            // The pause follows the last call too, so 18 calls at 0.25 seconds take about 4.5
            // seconds.
            yield return Wait.Seconds(Spacing);
        }
    }
}
