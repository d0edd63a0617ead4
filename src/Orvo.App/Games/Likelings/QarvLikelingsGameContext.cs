/*
 * Pairs each of the board game's four views with its own mediator, after the base context has made
 * its bindings, so the shared ones are in place before the game's are added.
 */
using Orvo.App.Games.Framework;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Likelings;

/// <summary>The dice board game's context: the framework's bindings, then its views.</summary>
public sealed class QarvLikelingsGameContext : GameContext<QarvLikelingsGameModel>
{
    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<QarvLikelingsGameView, QarvLikelingsGameMediator>();
        Mediators.Bind<QarvLikelingsMainView, QarvLikelingsMainMediator>();
        Mediators.Bind<QarvLikelingsScanView, QarvLikelingsScanMediator>();
        Mediators.Bind<LikelingsExitView, LikelingsExitMediator>();
    }
}
