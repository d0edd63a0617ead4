/*
 * Turns each report into an event object built with the shared context and hands it to SendEvent,
 * which queues it for posting, or puts it in the cache once the app has quit. The round methods
 * also depend on state: a flag holds back a repeated round start, and a round end may stop the
 * timer. StopTrackingRoundDuration resets both.
 */
using System.Globalization;

namespace OrvoCore;

/// <summary>One send operation for each kind of event: each builds its record, stamped now, and queues it.</summary>
public sealed partial class OrvoEventManager
{
    public void SendCustomEvent(string customEventJSONData) => SendEvent(new CustomEvent(context, customEventJSONData));

    public void SendAdvertisementShownEvent(string adID) => SendEvent(new AdShownEvent(context, adID));

    public void SendAdvertisementClickedEvent(string adID) => SendEvent(new AdClickedEvent(context, adID));

    public void SendTagScanEvent(string tag) => SendEvent(new TagScanEvent(context, tag));

    public void SendScreenViewEvent(string current_screen, string previous_screen) => SendEvent(new ScreenViewEvent(context, current_screen, previous_screen));

    public void SendEquipmentSelectEvent(List<string> selected_equipment) => SendEvent(new EquipmentSelectEvent(context, selected_equipment));

    public void SendIsOrvoEvent(bool isOrvo) => SendEvent(new IsOrvoEvent(context, isOrvo));

    public void SendARMomentEvent(string event_name) => SendEvent(new ARMomentEvent(context, event_name));

    /// <summary>Queues a round-start event, once a round.</summary>
    public void SendRoundStart(int numPlayers)
    {
        // True means this round's start has been queued already; StopTrackingRoundDuration clears
        // it when it stops a running timer, which lets the next round report.
        if (sendRoundStart)
            return;
        SendEvent(new RoundStartEvent(context, numPlayers));
        sendRoundStart = true;
    }

    /// <summary>Queues a round-end event; a negative duration stops the round timer and takes its time.</summary>
    public void SendRoundEndEvent(int roundDuration)
    {
        // Zero is sent as it is. A negative value, such as the stop button's -1, takes the timer's
        // time: 90 seconds after StartTrackingRoundDuration gives 90000, and a timer that isn't
        // running gives 0.
        if (roundDuration < 0)
            roundDuration = StopTrackingRoundDuration();
        SendEvent(new RoundEndEvent(context, roundDuration));
    }

    public void SendMiniGameEvent(string minigame_name, int duration) => SendEvent(new MiniGameEvent(context, minigame_name, duration));

    public void SendEquipmentUsedEvent(List<PlayerUseObject> used_equipment, List<string> presented_equipment) =>
        SendEvent(new EquipmentUsedEvent(context, used_equipment, presented_equipment));

    public void SendCharacterSelectEvent(List<CharacterSelectObj> selected_characters) => SendEvent(new CharacterSelectEvent(context, selected_characters));

    public void SendLevelSelectEvent(string level_name) => SendEvent(new LevelSelectEvent(context, level_name));

    public void SendActivityEvent(List<LMV> trackedLMVSessions) => SendEvent(new ActivityEvent(context, trackedLMVSessions));

    public void SendCutsceneEvent(string name, bool skipped) => SendEvent(new CutsceneEvent(context, name, skipped));

    public void SendSettingsEvent(string settingName, string? oldValue, string? newValue) => SendEvent(new SettingsEvent(context, settingName, oldValue, newValue));

    /// <summary>
    /// The event keeps this very dictionary, not a copy, and becomes JSON only when C_SendEvent
    /// takes it from the queue or the cache is written, so the caller must not change it after the
    /// call.
    /// </summary>
    public void SendSurveyEvent(Dictionary<string, string> answers) => SendEvent(new SurveyEvent(context, answers));

    /// <summary>Sends the weather with one digit after the point, in the device's number format.</summary>
    public void SendWeatherEvent(string description, double temperature, double windSpeed) =>
        SendEvent(new WeatherEvent(context, description, temperature.ToString("0.0", CultureInfo.CurrentCulture), windSpeed.ToString("0.0", CultureInfo.CurrentCulture)));
}
