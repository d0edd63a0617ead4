using Orvo.App.Shell.Data;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The variants of each base kind of equipment, in code order.</summary>
public static class EquipmentVariants
{
    public static IReadOnlyList<OrvoEquipmentType> VariantsOf(OrvoEquipmentType kind) =>
        [.. Enum.GetValues<OrvoEquipmentType>().Where(t => t != kind && OrvoEquipment.IsSameBaseEquipmentType(t, kind))];
}
