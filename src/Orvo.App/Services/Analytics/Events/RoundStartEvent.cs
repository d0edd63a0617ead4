/*
 * Ties a round's player count to the ROUND_START type: the public constructor passes type and
 * context to Event, while the payload keeps the count as given.
 */
namespace OrvoCore;

/// <summary>A round began.</summary>
public sealed class RoundStartEvent : Event
{
    public RoundStartEventData roundStart = null!;

    RoundStartEvent()
    {
    }

    public RoundStartEvent(EventContext context, int players)
        : base(EventTypes.ROUND_START, context) => roundStart = new RoundStartEventData(players);
}

/// <summary>The payload of a roundStart event.</summary>
public sealed class RoundStartEventData
{
    public int numPlayers;

    RoundStartEventData()
    {
    }

    public RoundStartEventData(int players)
    {
        numPlayers = players;
    }
}
