using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Likelings;

/// <summary>The behaviour on each state of the dice board game's animator.</summary>
public sealed class QarvLikelingsGameState(QarvLikelingsGameStates state)
    : OrvoGameState<QarvLikelingsGameView, QarvLikelingsCanvasGroup, QarvLikelingsGameModel, QarvLikelingsGameController>
{
    public QarvLikelingsGameStates currentLikelingsGameState { get; } = state;

    public override string currentState => currentLikelingsGameState.ToString();
}
