namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The variants screen's context: its variant tiles and its own selection command.</summary>
public sealed class ExtendedEquipmentSelectContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<EquipmentSelectToggleView, EquipmentSelectToggleMediator>();
        Mediators.Bind<ExtendedEquipmentSelectView, ExtendedEquipmentSelectMediator>();
    }

    protected override void BindCommands() => Commands.On<EquipmentSelectedSignal>().Run<EquipmentSelectedCommand>();
}
