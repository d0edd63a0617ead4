using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// Keeps an equipment tile in step with the session's selection, and turns the user's change of the tile into
/// a change of the selection. The tile is set before the mediator listens, so setting it never changes the selection.
/// </summary>
public abstract class BaseEquipmentSelectToggleMediator : Mediator
{
    [Inject]
    public EquipmentSelectedSignal EquipmentSelectedSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public SessionUpdatedSignal SessionUpdatedSignal { get; set; } = null!;

    public abstract BaseEquipmentSelectToggleView ToggleView { get; }

    public virtual bool Selected => OrvoDeviceSession.SelectedEquipments.Exists(e => e.EquipmentType == ToggleView.OrvoEquipmentType);

    protected override void OnRegister()
    {
        Setup();
        SessionUpdatedSignal.AddListener(Setup);
        ToggleView.EquipmentSelectToggleChangedSignal.AddListener(EquipmentSelectToggleChanged);
    }

    protected override void OnRemove()
    {
        SessionUpdatedSignal.RemoveListener(Setup);
        ToggleView.EquipmentSelectToggleChangedSignal.RemoveListener(EquipmentSelectToggleChanged);
    }

    public virtual void Setup() => ToggleView.Selected = Selected;

    public virtual void EquipmentSelectToggleChanged(bool status) => EquipmentSelectedSignal.Dispatch(ToggleView.OrvoEquipmentType, status);
}
