using Orvo.App.Games.Framework;
using Orvo.App.Scanning.ARScan;
using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>The reward-box scan's context: its view and the tag handlers, the scan's commands and its scene-local signals.</summary>
public sealed class ARScanContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<ARScanView, ARScanMediator>();
        Mediators.Bind<OrvoTagEventHandlerView, OrvoTagEventHandlerMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<TagInitFailedSignal>().Run<TagInitFailedCommand>();
        Commands.On<TagFoundSignal>().Run<TagFoundCommand>();
        Commands.On<StartTagScanSignal>().Run<StartTagScanCommand>();
    }

    protected override void BindSignals()
    {
        Bindings.Singleton<ToggleTagSignal>();
        Bindings.Singleton<SetTagToScanAtViewSignal>();
        Bindings.Singleton<ScanEnding>();
    }
}
