/*
 * Wires the carousel screen: one shared DLCSceneModel, a mediator for each view type, and the
 * commands that pack signals run.
 */
using Orvo.App.Services.Content;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The game carousel's context: the pack being shown, the tiles' and overlays' mediators, and the pack commands.</summary>
public sealed class DLCSceneSelectContext : ScreenContext
{
    protected override void BindModels() => Bindings.Singleton<DLCSceneModel>();

    protected override void BindViews()
    {
        Mediators.Bind<DLCSceneSelectView, DLCSceneSelectMediator>();
        Mediators.Bind<DLCAboutView, DLCAboutMediator>();
        Mediators.Bind<DLCDownloadView, DLCDownloadMediator>();
        Mediators.Bind<DLCCompleteView, DLCCompleteMediator>();
        Mediators.Bind<DLCUpdateView, DLCUpdateMediator>();
        Mediators.Bind<ContainerSelectPanelView, ContainerSelectPanelMediator>();
        // The nursery's view derives from ContainerSelectPanelView but has its own pair, whose
        // mediator also hands over the transition signal.
        Mediators.Bind<DLCNusurySelectButtonView, DLCNusurySelectButtonMediator>();
        Mediators.Bind<DLCSceneSelectCancelButtonView, DLCSceneSelectCancelButtonMediator>();
        Mediators.Bind<DLCPackTileView, DLCPackTileMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<SetDLCSceneSignal>().Run<SetDLCSceneCommand>();
        // The choosing command runs ahead of the download, so whoever dispatches this signal need
        // not dispatch SetDLCSceneSignal first.
        Commands.On<DownloadDLCSceneSignal>().Run<SetDLCSceneCommand>().Run<DownloadDLCSceneCommand>();
        Commands.On<CancelDownloadCurrentDLCSceneSignal>().Run<CancelDownloadCurrentDLCSceneCommand>();
    }
}
