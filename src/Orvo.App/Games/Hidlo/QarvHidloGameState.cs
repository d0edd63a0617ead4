/*
 * Gives an animator state its identity: the enum value passed to the constructor, whose name, such
 * as "ScanTag", is what currentState returns.
 */
using Orvo.App.Games.Framework.Panels;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>The behaviour on each state of hide-and-seek's animator.</summary>
public sealed class QarvHidloGameState(QarvHidloGameStates state)
    : OrvoGameState<QarvHidloGameView, QarvHidloCanvasGroup, QarvHidloGameModel, QarvHidloGameController>
{
    public QarvHidloGameStates currentStafettaGameState { get; } = state;

    public override string currentState => currentStafettaGameState.ToString();
}
