namespace Orvo.App.Shell.Screens.Present;

/// <summary>A present screen: it shows for a moment, and a tap anywhere on it goes on sooner.</summary>
public sealed class PresentView : TapScreenView
{
    /// <summary>The screen-filling surface a tap lands on.</summary>
    public const string SkipSurface = "Skip";
}
