using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>The challenge panel's picture of one base type of equipment.</summary>
public sealed class EquipmentGroup(OrvoEquipmentType type) : Component
{
    public OrvoEquipmentType type { get; set; } = type;
}
