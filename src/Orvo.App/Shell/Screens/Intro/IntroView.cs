namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The title: the app's name over the park, the cast, and the big button that starts the day out.</summary>
public sealed class IntroView : TapScreenView
{
    public const string PlayButton = "Play";

    /// <summary>The title is where the run first asks whether the device can place things on a floor.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Runtime.Service<OrvoFramework.OrvoGame.ARSupport>().S_CheckSuportedTech();
    }
}
