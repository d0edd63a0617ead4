using Orvo.App.Shell.Context;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The characters' present screen's context.</summary>
public sealed class QarvPresentContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PresentView, QarvPresentMediator>();

    protected override void BindCommands() => Commands.On<StartSignal>().Run<SetOrvoPresentShownCommand>().Sequenced();
}
