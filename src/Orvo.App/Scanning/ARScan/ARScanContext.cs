using Orvo.App.Scanning.ARScan;

namespace OrvoFramework.OrvoGame;

/// <summary>The reward-box scan's context: its view and the tag handlers, on the scan's commands and signals.</summary>
public sealed class ARScanContext : ScanSceneContext
{
    protected override void BindViews()
    {
        Mediators.Bind<ARScanView, ARScanMediator>();
        Mediators.Bind<OrvoTagEventHandlerView, OrvoTagEventHandlerMediator>();
    }
}
