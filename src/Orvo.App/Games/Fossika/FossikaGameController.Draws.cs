using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Fossika;

/// <summary>The controller's draws: equipment for the dig sites without repeats, and each dig's kind from a bag.</summary>
public sealed partial class FossikaGameController
{
    List<OrvoEquipment>? selectedAvailableEquipment;

    /// <summary>One of the chosen pieces, each once before any comes again.</summary>
    public OrvoEquipment GetRandomEquipment()
    {
        if (selectedAvailableEquipment is not { Count: > 0 })
            selectedAvailableEquipment = [.. availableEquipment];
        var i = Runtime.Random.Next(selectedAvailableEquipment.Count);
        var picked = selectedAvailableEquipment[i];
        selectedAvailableEquipment.RemoveAt(i);
        return picked;
    }

    /// <summary>
    /// The equipment for one more dig site on this visit's map. With more than two pieces chosen, a type already
    /// on the map is drawn again, but only while some chosen type is not yet there: with fewer types than sites,
    /// types repeat rather than the draw going on for ever.
    /// </summary>
    public OrvoEquipment DrawSiteEquipment(IReadOnlyCollection<OrvoEquipmentType> onMap)
    {
        var picked = GetRandomEquipment();
        if (availableEquipment.Count <= 2)
            return picked;
        var missing = availableEquipment.Select(e => e.EquipmentType).Distinct().Count(t => !onMap.Contains(t));
        while (missing > 0 && onMap.Contains(picked.EquipmentType))
            picked = GetRandomEquipment();
        return picked;
    }

    public void ResetEventTypesList()
    {
        remainingEventTypes.Clear();
        remainingEventTypes.AddRange([FossikaEventType.DustEvent, FossikaEventType.GravelEvent, FossikaEventType.RockEvent]);
    }

    /// <summary>Each kind once in every three digs.</summary>
    public FossikaEventType GetNewEvent()
    {
        if (remainingEventTypes.Count == 0)
            ResetEventTypesList();
        var i = Runtime.Random.Next(remainingEventTypes.Count);
        var picked = remainingEventTypes[i];
        remainingEventTypes.RemoveAt(i);
        if (remainingEventTypes.Count == 0)
            ResetEventTypesList();
        return picked;
    }
}
