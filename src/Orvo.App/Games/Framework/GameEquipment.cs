using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Framework;

/// <summary>
/// The pieces a game sends the child to: the ones chosen for this visit, or, with none chosen, a bridge, a
/// climber and a slide, which nearly every playground has. A game with a list of its own passes it.
/// </summary>
public static class GameEquipment
{
    public static IReadOnlyList<OrvoEquipmentType> Fallback { get; } = [OrvoEquipmentType.bridge, OrvoEquipmentType.climber, OrvoEquipmentType.slide];

    /// <summary>
    /// The visit's own list when it holds any piece (so a game's shuffles reorder it), else a new list of the
    /// fallback that the visit's choice is not changed by.
    /// </summary>
    public static List<OrvoEquipment> Selected(OrvoDeviceSession session, IReadOnlyList<OrvoEquipmentType>? fallback = null) =>
        session.SelectedEquipments.Count > 0 ? session.SelectedEquipments : [.. (fallback ?? Fallback).Select(type => new OrvoEquipment(type))];
}
