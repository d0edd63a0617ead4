using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Likelings;

/// <summary>The dice board game's mediator: the framework's, for the "Game" scene.</summary>
public sealed class QarvLikelingsGameMediator : GameMediator<QarvLikelingsGameView, QarvLikelingsCanvasGroup, QarvLikelingsGameModel, QarvLikelingsGameController>
{
    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }
}
