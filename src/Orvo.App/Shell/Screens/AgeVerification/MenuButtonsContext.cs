namespace Orvo.App.Shell.Screens.AgeVerification;

/// <summary>
/// The context of a screen with no workings of its own: its menu buttons and words are the shared widgets that
/// every scene context mediates, so a press still moves the flow and the words still follow the language.
/// </summary>
public sealed class MenuButtonsContext : ScreenContext
{
    protected override void BindViews()
    {
    }
}
