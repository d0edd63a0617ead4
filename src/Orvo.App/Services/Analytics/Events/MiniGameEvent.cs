using System.Globalization;

namespace OrvoCore;

/// <summary>A section of a game lasted so many milliseconds.</summary>
public sealed class MiniGameEvent : Event
{
    public MiniGameEventData miniGame = null!;

    MiniGameEvent()
    {
    }

    public MiniGameEvent(EventContext context, string minigame_name, int time)
        : base(EventTypes.MINIGAME, context) => miniGame = new MiniGameEventData(minigame_name, time);
}

/// <summary>The payload of a miniGame event.</summary>
public sealed class MiniGameEventData
{
    public string game = null!;
    public string duration = null!;

    MiniGameEventData()
    {
    }

    public MiniGameEventData(string minigame_name, int time)
    {
        game = minigame_name;
        duration = time.ToString(CultureInfo.InvariantCulture);
    }
}
