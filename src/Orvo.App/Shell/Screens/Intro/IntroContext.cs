using Orvo.App.Shell.Context;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The title screen's context: as it starts, it finds where the child is and whether the last visit has ended.</summary>
public sealed class IntroContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<IntroView, IntroMediator>();
        Mediators.Bind<RateMe.RateMePanelView, RateMe.RateMePanelMediator>();
    }

    protected override void BindCommands() => Commands.On<StartSignal>()
        .Run<CalculateLocationInfoCommand>()
        .Run<LocateNearestPlaygroundCommand>()
        .Run<CheckForSessionEndCommand>()
        .Sequenced();
}
