/*
 * Builds the event for a clicked house advertisement, pairing the stamped header with a payload
 * that holds the ad's id.
 */
namespace OrvoCore;

/// <summary>A house advertisement was clicked.</summary>
public sealed class AdClickedEvent : Event
{
    public AdClickedEventData adClicked = null!;

    AdClickedEvent()
    {
    }

    public AdClickedEvent(EventContext context, string adID)
        : base(EventTypes.AD_CLICKED, context) => adClicked = new AdClickedEventData(adID);
}

/// <summary>The payload of a adClicked event.</summary>
public sealed class AdClickedEventData
{
    /// <summary>
    /// Serialized under this field name, so the id is posted here, unlike in AdShownEventData,
    /// where it is ignored.
    /// </summary>
    public string houseAdId = null!;

    AdClickedEventData()
    {
    }

    public AdClickedEventData(string adID)
    {
        houseAdId = adID;
    }
}
