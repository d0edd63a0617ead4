namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The settings of a content pack's own screen: the same bindings, with the reduced view too.</summary>
public sealed class ContainerSettingsContext : SettingsContext
{
    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<ContainerSettingsView, ContainerSettingsMediator>();
    }
}
