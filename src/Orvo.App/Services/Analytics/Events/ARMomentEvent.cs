/*
 * Builds the event for a named camera moment; "wave" is posted as "arMoment":{"name":"wave"} after
 * the header.
 */
namespace OrvoCore;

/// <summary>A camera moment began.</summary>
public sealed class ARMomentEvent : Event
{
    public ARMomentEventData arMoment = null!;

    /// <summary>
    /// EventJson.ReadCache builds the event through this constructor and then fills the fields, so
    /// the header keeps its stored time.
    /// </summary>
    ARMomentEvent()
    {
    }

    public ARMomentEvent(EventContext context, string event_name)
        : base(EventTypes.AR_MOMENT, context) => arMoment = new ARMomentEventData(event_name);
}

/// <summary>The payload of a aRMoment event.</summary>
public sealed class ARMomentEventData
{
    public string name = null!;

    ARMomentEventData()
    {
    }

    public ARMomentEventData(string event_name)
    {
        name = event_name;
    }
}
