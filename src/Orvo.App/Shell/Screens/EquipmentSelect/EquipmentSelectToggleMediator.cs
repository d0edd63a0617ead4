using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>A variant's tile: it stands for exactly its own kind.</summary>
public sealed class EquipmentSelectToggleMediator : BaseEquipmentSelectToggleMediator
{
    [Inject]
    public EquipmentSelectToggleView View { get; set; } = null!;

    public override BaseEquipmentSelectToggleView ToggleView => View;
}
