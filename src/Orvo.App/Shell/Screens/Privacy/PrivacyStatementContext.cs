namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The privacy statement's context.</summary>
public sealed class PrivacyStatementContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<PrivacyStatementView, PrivacyStatementMediator>();

    /// <summary>Kept for an answer that finds no data for the address; the backend gives none yet.</summary>
    public void EmailNotFound()
    {
    }
}
