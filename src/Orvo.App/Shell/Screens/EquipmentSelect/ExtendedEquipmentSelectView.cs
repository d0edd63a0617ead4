namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The variants screen: a panel of variant tiles for each base kind that has variants.</summary>
public sealed class ExtendedEquipmentSelectView : SceneMenuStateView
{
    public List<EquipmentPanel> EquipmentPanels { get; } = [];
}
