using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Fossika;

/// <summary>The behaviour on each state of the garden's animator.</summary>
public sealed class QarvFossikaGameState(QarvFossikaGameStates state) : OrvoGameState<QarvFossikaGameView, QarvFossikaCanvasGroup, QarvFossikaGameModel, FossikaGameController>
{
    public QarvFossikaGameStates currentGameState { get; } = state;

    public override string currentState => currentGameState.ToString();
}
