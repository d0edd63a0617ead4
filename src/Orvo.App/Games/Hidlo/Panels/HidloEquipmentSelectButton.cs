using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>One piece of equipment to hide at: its picture, and a tap chooses it.</summary>
public sealed class HidloEquipmentSelectButton : Component
{
    public EquipmentSelection panel { get; set; } = null!;

    public QarvHidloGameController controller { get; set; } = null!;

    /// <summary>The picture of the piece on the button.</summary>
    public Image? image { get; set; }

    /// <summary>The piece's name under the picture, for the grown-up.</summary>
    public Text? label { get; set; }

    public OrvoEquipmentType type { get; private set; }

    public void SetEquipmentType(OrvoEquipmentType equipment)
    {
        type = equipment;
        if (controller.equipmentIconEntries.FirstOrDefault(e => e.type == equipment) is { } entry)
            image?.Picture = entry.sprite;
        else
            Runtime.Log.Error(nameof(HidloEquipmentSelectButton), nameof(SetEquipmentType), $"controller.equipmentIconSprites has no entry for key: {equipment}");
        label?.Value = controller.LocalizationService.GetText(EquipmentKeyPrefix + equipment);
        Object.Require<Button>().Clicked += () => panel.SelectEquipment(type);
        Object.Name = equipment.ToString();
    }

    public const string EquipmentKeyPrefix = "equipment_";
}
