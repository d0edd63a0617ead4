/*
 * Reports one chosen level by name; "Forest" is posted as "levelSelect":{"selected":"Forest"}
 * after the header.
 */
namespace OrvoCore;

/// <summary>A level was chosen.</summary>
public sealed class LevelSelectEvent : Event
{
    public LevelSelectEventData levelSelect = null!;

    LevelSelectEvent()
    {
    }

    public LevelSelectEvent(EventContext context, string level_name)
        : base(EventTypes.LEVEL_SELECT, context) => levelSelect = new LevelSelectEventData(level_name);
}

/// <summary>The payload of a levelSelect event.</summary>
public sealed class LevelSelectEventData
{
    public string selected = null!;

    /// <summary>
    /// Lets the cache reader create an empty payload, whose selected text it then sets from the
    /// file.
    /// </summary>
    LevelSelectEventData()
    {
    }

    public LevelSelectEventData(string level_name)
    {
        selected = level_name;
    }
}
