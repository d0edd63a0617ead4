namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The run's one pressed <see cref="LongPressedToggle"/>, if any; a tile destroyed mid-press counts as none.</summary>
public sealed class PressedToggle
{
    public LongPressedToggle? Current { get; set; }
}
