using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// Adds a piece of equipment to the session's selection, or takes the first one of that exact kind away, and
/// says that the selection changed. Taking away a kind that isn't there changes nothing and says nothing.
/// </summary>
public sealed class EquipmentSelectedCommand : Command
{
    [Inject]
    public OrvoEquipmentType OrvoEquipmentType { get; set; }

    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public SessionUpdatedSignal SessionUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var selected = OrvoDeviceSession.SelectedEquipments;
        if (Status)
            selected.Add(new OrvoEquipment(OrvoEquipmentType));
        else
        {
            var at = selected.FindIndex(e => e.EquipmentType == OrvoEquipmentType);
            if (at < 0)
                return;
            selected.RemoveAt(at);
        }
        SessionUpdatedSignal.Dispatch();
    }
}
