namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The title: the app's name over the park, the cast, and the big button that starts the day out.</summary>
public sealed class IntroView : TapScreenView
{
    public const string PlayButton = "Play";
}
