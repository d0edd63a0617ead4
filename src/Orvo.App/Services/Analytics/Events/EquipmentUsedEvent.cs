/*
 * Reports equipment use in two separate lists: who used what, and what was offered. Nothing here
 * checks that a used item is also among those offered.
 */
namespace OrvoCore;

/// <summary>Which equipment each player used, and which was offered.</summary>
public sealed class EquipmentUsedEvent : Event
{
    public EquipmentUsedEventData equipUsed = null!;

    EquipmentUsedEvent()
    {
    }

    public EquipmentUsedEvent(EventContext context, List<PlayerUseObject> used_equipment, List<string> presented_equipment)
        : base(EventTypes.EQUIPMENT_USED, context) => equipUsed = new EquipmentUsedEventData(used_equipment, presented_equipment);
}

/// <summary>The payload of an equipment-used event.</summary>
public sealed class EquipmentUsedEventData
{
    /// <summary>
    /// A player who used two items needs two entries, since each PlayerUseObject holds a single
    /// item.
    /// </summary>
    public List<PlayerUseObject> equipment = null!;
    public List<string> presented = null!;

    EquipmentUsedEventData()
    {
    }

    public EquipmentUsedEventData(List<PlayerUseObject> used, List<string> offered)
    {
        equipment = used;
        presented = offered;
    }
}

/// <summary>One player's use of one piece of equipment.</summary>
public sealed class PlayerUseObject
{
    /// <summary>
    /// These field names are the JSON keys, so renaming one changes the posted form and leaves
    /// values in older cache files unread.
    /// </summary>
    public string player = "";
    public string profile = "";
    public string used = "";

    PlayerUseObject()
    {
    }

    public PlayerUseObject(string player, string id, string equipment)
    {
        this.player = player;
        profile = id;
        used = equipment;
    }
}
