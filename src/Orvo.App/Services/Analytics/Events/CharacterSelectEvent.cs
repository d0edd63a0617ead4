/*
 * Reports the players' character choices as one event: the header, then a list with one
 * CharacterSelectObj per choice.
 */
namespace OrvoCore;

/// <summary>The characters the players chose.</summary>
public sealed class CharacterSelectEvent : Event
{
    public CharacterSelectEventData charSelect = null!;

    CharacterSelectEvent()
    {
    }

    public CharacterSelectEvent(EventContext context, List<CharacterSelectObj> selected_characters)
        : base(EventTypes.CHARACTER_SELECT, context) => charSelect = new CharacterSelectEventData(selected_characters);
}

/// <summary>The payload of a character-select event.</summary>
public sealed class CharacterSelectEventData
{
    public List<CharacterSelectObj> selected = null!;

    CharacterSelectEventData()
    {
    }

    /// <summary>
    /// Keeps the caller's list itself, so a change made to it before the event is serialized shows
    /// in the JSON.
    /// </summary>
    public CharacterSelectEventData(List<CharacterSelectObj> chosen) => selected = chosen;
}

/// <summary>One player's chosen character.</summary>
public sealed class CharacterSelectObj
{
    /// <summary>
    /// The empty defaults remain only where a cached record lacks the key; the public constructor
    /// overwrites all three, and a null passed there is written as null.
    /// </summary>
    public string playerName = "";
    public string profileId = "";
    public string characterName = "";

    CharacterSelectObj()
    {
    }

    public CharacterSelectObj(string play_name, string id, string char_name)
    {
        playerName = play_name;
        profileId = id;
        characterName = char_name;
    }
}
