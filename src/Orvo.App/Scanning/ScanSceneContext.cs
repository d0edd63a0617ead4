using Orvo.App.Games.Framework;
using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The context of a scan scene that hears tags through the scan's commands: the failed-camera note, the judge of a
/// seen tag and the colour draw, with the scene's own handler switch, colour signal and the one ending they share.
/// </summary>
public abstract class ScanSceneContext : ScreenContext
{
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
