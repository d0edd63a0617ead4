using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// The count of chosen equipment on the carousel's equipment button. With none chosen it is hidden and its
/// holder shrunk away; a count above none shows it again with its holder at full size.
/// </summary>
public sealed class EquipmentSelectCountBadge : Component
{
    public Text text { get; set; } = null!;

    public void SetCount(int equipmentCount)
    {
        var shown = equipmentCount > 0;
        text.Value = shown ? equipmentCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        Object.SetActive(shown);
        if (Object.Parent is { } holder)
            holder.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
