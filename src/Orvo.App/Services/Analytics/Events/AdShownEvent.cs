using Newtonsoft.Json;

namespace OrvoCore;

/// <summary>A house advertisement was shown.</summary>
public sealed class AdShownEvent : Event
{
    public AdShownEventData adShown = null!;

    AdShownEvent()
    {
    }

    public AdShownEvent(EventContext context, string adID)
        : base(EventTypes.AD_SHOWN, context) => adShown = new AdShownEventData(adID);
}

/// <summary>The payload of an ad-shown event: empty, since the ad's id stays on the device.</summary>
public sealed class AdShownEventData
{
    [JsonIgnore]
    readonly string houseAdId = "";

    AdShownEventData()
    {
    }

    public AdShownEventData(string adID) => houseAdId = adID;

    public override string ToString() => houseAdId;
}
