using Orvo.App.Scanning.JackInBox;

namespace OrvoFramework.OrvoGame;

/// <summary>The jack-in-the-box scene's context: its view, on the scan's commands and signals.</summary>
public sealed class ARJackInBoxContext : ScanSceneContext
{
    protected override void BindViews() => Mediators.Bind<ARJackInBoxView, ARJackInBoxMediator>();
}
