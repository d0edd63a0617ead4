namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The short privacy notice's context.</summary>
public sealed class PrivacyBlurbContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PrivacyBlurbView, PrivacyBlurbMediator>();
}
