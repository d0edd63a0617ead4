using System.Globalization;

namespace OrvoCore;

/// <summary>A round ended after so many milliseconds.</summary>
public sealed class RoundEndEvent : Event
{
    public RoundEndEventData roundEnd = null!;

    RoundEndEvent()
    {
    }

    public RoundEndEvent(EventContext context, int roundDuration)
        : base(EventTypes.ROUND_END, context) => roundEnd = new RoundEndEventData(roundDuration);
}

/// <summary>The payload of a roundEnd event.</summary>
public sealed class RoundEndEventData
{
    public string roundLength = null!;

    RoundEndEventData()
    {
    }

    public RoundEndEventData(int roundDuration)
    {
        roundLength = roundDuration.ToString(CultureInfo.InvariantCulture);
    }
}
