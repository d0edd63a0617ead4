using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>The tag sight's context: its view and mediator, the failed-camera note, and the one ending its pieces share.</summary>
public sealed class OrvoTagsightScanContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<OrvoTagsightScanView, OrvoTagsightScanMediator>();

    protected override void BindCommands() => Commands.On<TagInitFailedSignal>().Run<TagInitFailedCommand>();

    protected override void BindSignals() => Bindings.Singleton<ScanEnding>();
}
