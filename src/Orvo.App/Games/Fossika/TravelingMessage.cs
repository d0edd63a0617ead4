using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>A card on the map whose words name the chosen site's equipment.</summary>
public sealed class TravelingMessage : Component
{
    public Text stringToShow { get; set; } = null!;

    public FossikaGameController controller { get; set; } = null!;

    public CanvasGroup group { get; set; } = null!;

    /// <summary>The key of the card's words, with {0} for the equipment.</summary>
    public string message { get; set; } = "";

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public void UpdateString()
    {
        if (controller.selectedDigSiteObject?.equipment is not { } equipment)
            return;
        var type = OrvoEquipment.GetBaseEquipmentType(equipment.EquipmentType).ToString().ToLowerInvariant();
        // The name comes with its article ("the slide", "die Rutsche") and sits mid-sentence: written as the
        // sentence is, not in capitals, which would shout the article too.
        var name = loc.GetLocalizedText("common_equipment_" + type);
        stringToShow.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.GetLocalizedText(message), name);
    }
}
