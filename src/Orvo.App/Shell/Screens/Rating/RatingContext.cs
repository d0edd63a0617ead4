using Orvo.App.Shell.Context;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>The rating survey's context: this visit's questions, drawn as it starts, and a fresh position as it ends.</summary>
public sealed class RatingContext : ScreenContext
{
    protected override void BindModels() => Bindings.Singleton<OrvoSurveyModel>();

    protected override void BindViews() => Mediators.Bind<RatingView, RatingMediator>();

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<SetupSurveyCommand>();
        Commands.On<EndSignal>().Run<CalculateLocationInfoCommand>();
    }
}
