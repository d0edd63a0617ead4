/*
 * Ties the equipment screen's view and scene name to the menu-state handling of its base class,
 * and sends the selection when that base drops its scene signals.
 */
using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The main equipment screen: when it goes, it reports the session's whole selection as one event.</summary>
public sealed class EquipmentSelectMediator : SceneMenuStateMediator
{
    [Inject]
    public EquipmentSelectView EquipmentSelectView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoEventManager OrvoEventManager { get; set; } = null!;

    public override SceneMenuStateView View => EquipmentSelectView;

    public override string SceneName => OrvoScene.EquipmentSelect;

    protected override void SetupSceneDependentMenu()
    {
    }

    /// <summary>
    /// Names go out in the order chosen, with repeats kept; an empty selection still sends an
    /// event, with an empty list.
    /// </summary>
    protected override void UnRegisterSceneDependentSignals() =>
        OrvoEventManager.SendEquipmentSelectEvent([.. OrvoDeviceSession.SelectedEquipments.Select(e => e.ToString())]);
}
