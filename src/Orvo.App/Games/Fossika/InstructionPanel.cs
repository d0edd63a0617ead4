using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>The card for one base type of equipment, shown when a site of that type is chosen.</summary>
public sealed record EquipmentCanvasGroup(OrvoEquipmentType OrvoEquipmentType, CanvasGroup OrvoEquipmentCanvasGroup);

/// <summary>The instruction cards, one per base type of equipment.</summary>
public sealed class InstructionPanel : Component
{
    public IReadOnlyList<EquipmentCanvasGroup> EquipmentCanvasGroup { get; set; } = [];

    public CanvasGroup? CardFor(OrvoEquipmentType type) =>
        EquipmentCanvasGroup.FirstOrDefault(c => c.OrvoEquipmentType == OrvoEquipment.GetBaseEquipmentType(type))?.OrvoEquipmentCanvasGroup;
}
