namespace OrvoCore;

/// <summary>The tag switch's new value.</summary>
public sealed class IsOrvoEvent : Event
{
    public IsOrvoEventData isOrvo = null!;

    IsOrvoEvent()
    {
    }

    public IsOrvoEvent(EventContext context, bool value)
        : base(EventTypes.IS_ORVO, context) => isOrvo = new IsOrvoEventData(value);
}

/// <summary>The payload of a isOrvo event.</summary>
public sealed class IsOrvoEventData
{
    public bool isOrvo;

    IsOrvoEventData()
    {
    }

    public IsOrvoEventData(bool value)
    {
        isOrvo = value;
    }
}
