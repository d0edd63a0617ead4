using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The behaviour on each state of the care game's animator.</summary>
public sealed class QarvHoardlingsGameState(QarvHoardlingsStates state)
    : OrvoGameState<QarvHoardlingsGameView, QarvHoardlingsCanvasGroup, QarvHoardlingsGameModel, HoardlingsGameController>
{
    public QarvHoardlingsStates currentGameState { get; } = state;

    public override string currentState => currentGameState.ToString();
}
