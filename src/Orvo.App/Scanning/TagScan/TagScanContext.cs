using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>The tag-trying screen's context: only its view's mediator.</summary>
public sealed class TagScanContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<TagScanView, TagScanMediator>();
}
