using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>A tile that stands for one kind of equipment: it shows whether that kind is chosen and reports a change by the user.</summary>
public abstract class BaseEquipmentSelectToggleView : View
{
    public OrvoEquipmentType OrvoEquipmentType { get; set; }

    public Signal<bool> EquipmentSelectToggleChangedSignal { get; } = new();

    /// <summary>Shows the tile on or off, without reporting it as a change.</summary>
    public abstract bool Selected { set; }

    public void ToggleStatusChanged(bool status) => EquipmentSelectToggleChangedSignal.Dispatch(status);
}
