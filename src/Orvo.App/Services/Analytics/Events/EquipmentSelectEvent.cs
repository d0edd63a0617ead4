/*
 * Reports the selected equipment as one list of strings under equipSelect.selected, behind the
 * common header.
 */
namespace OrvoCore;

/// <summary>The equipment the parent selected.</summary>
public sealed class EquipmentSelectEvent : Event
{
    public EquipmentSelectEventData equipSelect = null!;

    EquipmentSelectEvent()
    {
    }

    public EquipmentSelectEvent(EventContext context, List<string> selected_equipment)
        : base(EventTypes.EQUIPMENT_SELECT, context) => equipSelect = new EquipmentSelectEventData(selected_equipment);
}

/// <summary>The payload of a equipmentSelect event.</summary>
public sealed class EquipmentSelectEventData
{
    /// <summary>
    /// The cache file tags this list with its class, and EventRecordBinder accepts
    /// List&lt;string&gt; by an explicit entry; another element type may need its own.
    /// </summary>
    public List<string> selected = null!;

    EquipmentSelectEventData()
    {
    }

    public EquipmentSelectEventData(List<string> selected_equipment)
    {
        selected = selected_equipment;
    }
}
