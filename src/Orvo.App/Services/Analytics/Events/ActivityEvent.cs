using System.Globalization;
using Newtonsoft.Json;

namespace OrvoCore;

/// <summary>How long each player was lightly, moderately and vigorously active.</summary>
public sealed class ActivityEvent : Event
{
    public LMVEventData activity = null!;

    ActivityEvent()
    {
    }

    public ActivityEvent(EventContext context, List<LMV> trackedLMVSessions)
        : base(EventTypes.ACTIVITY, context) => activity = new LMVEventData(trackedLMVSessions);
}

/// <summary>The payload of an activity event.</summary>
public sealed class LMVEventData
{
    public List<LMV> lmvs = null!;

    LMVEventData()
    {
    }

    public LMVEventData(List<LMV> sessions) => lmvs = sessions;
}

/// <summary>One player's light, moderate and vigorous activity, in milliseconds.</summary>
public sealed class LMV
{
    public string player = "";
    public string profile = "";
    public string light = "0";
    public string moderate = "0";
    public string vigorous = "0";

    int currentIntensity;

    LMV()
    {
    }

    public LMV(string player, string profile, int lightMs, int moderateMs, int vigorousMs)
    {
        this.player = player;
        this.profile = profile;
        light = lightMs.ToString(CultureInfo.InvariantCulture);
        moderate = moderateMs.ToString(CultureInfo.InvariantCulture);
        vigorous = vigorousMs.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The intensity being counted now; kept on the device only.</summary>
    [JsonIgnore]
    public int CurrentIntensity { get => currentIntensity; set => currentIntensity = value; }
}
