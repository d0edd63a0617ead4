using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's mediator: the framework's, for the "Game" scene.</summary>
public sealed class QarvMBGameMediator : GameMediator<QarvMBGameView, QarvMBCanvasGroup, QarvMBGameModel, GestrasGameController>
{
    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }
}
