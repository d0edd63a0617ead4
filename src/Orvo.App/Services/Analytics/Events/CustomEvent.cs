namespace OrvoCore;

/// <summary>A caller-made JSON text carried as a string.</summary>
public sealed class CustomEvent : Event
{
    public CustomEventData custom = null!;

    CustomEvent()
    {
    }

    public CustomEvent(EventContext context, string customEventJSONData)
        : base(EventTypes.CUSTOM, context) => custom = new CustomEventData(customEventJSONData);
}

/// <summary>The payload of a custom event.</summary>
public sealed class CustomEventData
{
    public string customData = null!;

    CustomEventData()
    {
    }

    public CustomEventData(string customEventJSONData)
    {
        customData = customEventJSONData;
    }
}
