namespace Orvo.App.Shell.Screens.Achievements;

/// <summary>The badge shelf's context: its view and mediator, and the shared widgets every screen has.</summary>
public sealed class AchievementsContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<AchievementsView, AchievementsMediator>();
}
