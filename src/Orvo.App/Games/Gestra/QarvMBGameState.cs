using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Gestra;

/// <summary>The behaviour on each state of the mime game's animator.</summary>
public sealed class QarvMBGameState(QarvMBStates state) : OrvoGameState<QarvMBGameView, QarvMBCanvasGroup, QarvMBGameModel, GestrasGameController>
{
    public QarvMBStates currentGameState { get; } = state;

    public override string currentState => currentGameState.ToString();
}
