using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The variants screen: it keeps only the panel of the kind that was held on the main screen.</summary>
public sealed class ExtendedEquipmentSelectMediator : SceneMenuStateMediator
{
    [Inject]
    public ExtendedEquipmentSelectView ExtendedEquipmentSelectView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override SceneMenuStateView View => ExtendedEquipmentSelectView;

    public override string SceneName => OrvoScene.ExtendedEquipmentSelect;

    protected override void RegisterSceneDependentSignals()
    {
        foreach (var panel in ExtendedEquipmentSelectView.EquipmentPanels)
            if (panel.OrvoEquipmentType != OrvoDeviceSession.ExtendedEquipmentToSelect)
                Runtime.Lifecycle.Destroy(panel.Panel);
    }

    protected override void SetupSceneDependentMenu()
    {
    }
}
