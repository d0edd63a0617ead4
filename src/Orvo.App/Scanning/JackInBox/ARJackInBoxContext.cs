using Orvo.App.Games.Framework;
using Orvo.App.Scanning.JackInBox;
using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>The jack-in-the-box scene's context: its view, and the scan's commands and scene-local signals.</summary>
public sealed class ARJackInBoxContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<ARJackInBoxView, ARJackInBoxMediator>();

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
