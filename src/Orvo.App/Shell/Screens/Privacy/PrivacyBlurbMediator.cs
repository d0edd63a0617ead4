using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The short privacy notice needs nothing set up: its words and its way back are all on the screen.</summary>
public sealed class PrivacyBlurbMediator : SceneMenuStateMediator
{
    [Inject]
    public PrivacyBlurbView BlurbView { get; set; } = null!;

    public override SceneMenuStateView View => BlurbView;

    public override string SceneName => OrvoScene.PrivacyBlurb;

    protected override void SetupSceneDependentMenu()
    {
    }
}
