using Orvo.App.Shell.Context;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The maker's present screen's context: once it has started, the present screens are not shown again this run.</summary>
public sealed class OrvoPresentContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PresentView, OrvoPresentMediator>();

    protected override void BindCommands() => Commands.On<StartSignal>().Run<SetOrvoPresentShownCommand>().Sequenced();
}
