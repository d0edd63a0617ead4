/*
 * Ties hide-and-seek's view, panel group, model and controller types to the shared mediator, names
 * the scene, and adds nothing to the scene-dependent menu.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>Hide-and-seek's mediator: the framework's, for the "Game" scene.</summary>
public sealed class QarvHidloGameMediator : GameMediator<QarvHidloGameView, QarvHidloCanvasGroup, QarvHidloGameModel, QarvHidloGameController>
{
    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }
}
