using Orvo.App.Shell.MenuWidgets;
using OrvoFramework.OrvoAnalytic;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The agreement screen's context: its view, and the commands that record the agreement, connect the push messages and take their answers.</summary>
public sealed class PermissionsAgreementContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<PermissionsAgreementView, PermissionsAgreementMediator>();
        Mediators.Bind<TextBodyGeneratorView, TextBodyGeneratorMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<SetupTrackingServicesSignal>().Run<OrvoFramework.OrvoGame.SetTrackingServicesCommand>();
        Commands.On<PermissionSeenSignal>().Run<PermissionSeenCommand>();
        Commands.On<NimbrelTokenReceivedSignal>().Run<NimbrelTokenReceivedCommand>();
        Commands.On<NimbrelDataReceivedSignal>().Run<NimbrelDataReceivedCommand>();
    }

    protected override void BindSignals() => Bindings.Singleton<SetupTrackingServicesSignal>();
}
