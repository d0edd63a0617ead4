using Orvo.App.Shell.Context;

namespace Orvo.App.Shell.Screens;

/// <summary>The context of a screen that needs no models, services or commands of its own: only its view's mediator.</summary>
public abstract class ScreenContext : BaseOrvoMenuContext
{
    protected override void BindModels()
    {
    }

    protected override void BindServices()
    {
    }

    protected override void BindCommands()
    {
    }

    protected override void BindSignals()
    {
    }
}
