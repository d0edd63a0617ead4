using Orvo.App.Shell.Context;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The characters' present screen's context: as it starts it finds the country, and the present screens are not shown again this run.</summary>
public sealed class QarvPresentContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PresentView, QarvPresentMediator>();

    protected override void BindCommands() => Commands.On<StartSignal>()
        .Run<CalculateCountryInfoCommand>()
        .Run<SetOrvoPresentShownCommand>()
        .Sequenced();
}
