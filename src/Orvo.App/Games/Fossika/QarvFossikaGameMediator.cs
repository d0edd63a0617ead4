using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Fossika;

/// <summary>The garden's mediator: the framework's, for the "Game" scene.</summary>
public sealed class QarvFossikaGameMediator : GameMediator<QarvFossikaGameView, QarvFossikaCanvasGroup, QarvFossikaGameModel, FossikaGameController>
{
    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }
}
