using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// A base kind's tile: it is on while any variant of its kind is chosen, counts them on its badge from two up,
/// opens the variants on a held press, adds the first variant when switched on (or the kind itself when it
/// has no variants), and takes every variant away when switched off.
/// </summary>
public sealed class EquipmentSelectLongPressToggleMediator : BaseEquipmentSelectToggleMediator
{
    /// <summary>The badge shows from this many chosen variants up: one is told by the tile being on.</summary>
    const int CountFrom = 2;

    [Inject]
    public EquipmentSelectLongPressToggleView View { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    public override BaseEquipmentSelectToggleView ToggleView => View;

    public override bool Selected => Count > 0;

    int Count => OrvoDeviceSession.SelectedEquipments.Count(IsOfThisKind);

    bool IsOfThisKind(OrvoEquipment e) => OrvoEquipment.IsSameBaseEquipmentType(e.EquipmentType, View.OrvoEquipmentType);

    protected override void OnRegister()
    {
        base.OnRegister();
        View.EquipmentSelectToggleLongPressedSignal.AddListener(EquipmentSelectToggleLongPressed);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        View.EquipmentSelectToggleLongPressedSignal.RemoveListener(EquipmentSelectToggleLongPressed);
    }

    public override void Setup()
    {
        base.Setup();
        var count = Count;
        View.ToggleCounter(count >= CountFrom, count.ToString(CultureInfo.InvariantCulture));
    }

    public override void EquipmentSelectToggleChanged(bool status)
    {
        if (status)
        {
            var first = View.hasExtendedEquipment ? View.OrvoEquipmentType + 1 : View.OrvoEquipmentType;
            EquipmentSelectedSignal.Dispatch(first, true);
            return;
        }
        for (var left = Count; left > 0 && OrvoDeviceSession.SelectedEquipments.Find(IsOfThisKind) is { } chosen; left--)
            EquipmentSelectedSignal.Dispatch(chosen.EquipmentType, false);
    }

    void EquipmentSelectToggleLongPressed()
    {
        OrvoDeviceSession.ExtendedEquipmentToSelect = View.OrvoEquipmentType;
        SetMenuStateTriggerSignal.Dispatch(MenuStateTrigger.Details);
    }
}
