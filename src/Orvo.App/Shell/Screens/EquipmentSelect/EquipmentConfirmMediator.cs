using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// Keeps the confirm button in step with the selection: it can't be pressed with nothing chosen, and goes on
/// with "Yes" from three pieces up, or with "No" (to the word that more pieces play better) below that.
/// </summary>
public sealed class EquipmentConfirmMediator : Mediator
{
    /// <summary>Games play best from this many pieces.</summary>
    public const int PlaysBestFrom = 3;

    [Inject]
    public EquipmentConfirmView View { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public SessionUpdatedSignal SessionUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        SessionUpdatedSignal.AddListener(UpdateNextButton);
        UpdateNextButton();
    }

    protected override void OnRemove() => SessionUpdatedSignal.RemoveListener(UpdateNextButton);

    void UpdateNextButton()
    {
        var count = OrvoDeviceSession.SelectedEquipments.Count;
        View.Interactable = count > 0;
        View.OrvoButton.MenuStateTriggerString = count >= PlaysBestFrom ? MenuStateTrigger.Yes : MenuStateTrigger.No;
    }
}
