namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The main equipment screen's context: its tiles, its confirm button, and its own selection command.</summary>
public sealed class EquipmentSelectContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<EquipmentSelectView, EquipmentSelectMediator>();
        Mediators.Bind<EquipmentSelectLongPressToggleView, EquipmentSelectLongPressToggleMediator>();
        Mediators.Bind<EquipmentConfirmView, EquipmentConfirmMediator>();
    }

    protected override void BindCommands() => Commands.On<EquipmentSelectedSignal>().Run<EquipmentSelectedCommand>();
}
