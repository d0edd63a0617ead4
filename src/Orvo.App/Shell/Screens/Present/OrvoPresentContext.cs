using Orvo.App.Shell.Context;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The maker's present screen's context: as it starts it finds the country and the nearest playground, and the present screens are not shown again this run.</summary>
public sealed class OrvoPresentContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PresentView, OrvoPresentMediator>();

    protected override void BindCommands() => Commands.On<StartSignal>()
        .Run<CalculateCountryInfoCommand>()
        .Run<LocateNearestPlaygroundCommand>()
        .Run<SetOrvoPresentShownCommand>()
        .Sequenced();
}
