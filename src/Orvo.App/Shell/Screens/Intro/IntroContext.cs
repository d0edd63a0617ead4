namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The title screen's context.</summary>
public sealed class IntroContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<IntroView, IntroMediator>();
        Mediators.Bind<RateMe.RateMePanelView, RateMe.RateMePanelMediator>();
    }
}
