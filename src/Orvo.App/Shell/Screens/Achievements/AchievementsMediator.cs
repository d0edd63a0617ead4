using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Achievements;

/// <summary>The badge shelf's mediator: the screen comes and goes like any other, and its home button leads back.</summary>
public sealed class AchievementsMediator : SceneMenuStateMediator
{
    [Inject]
    public AchievementsView AchievementsView { get; set; } = null!;

    public override SceneMenuStateView View => AchievementsView;

    public override string SceneName => OrvoScene.Achievements;

    protected override void SetupSceneDependentMenu()
    {
    }
}
