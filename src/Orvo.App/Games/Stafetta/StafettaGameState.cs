using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Stafetta;

/// <summary>The behaviour on each state of the baton race's animator.</summary>
public sealed class StafettaGameState(StafettaGameStates state) : OrvoGameState<StafettaGameView, StafettaCanvasGroup, QarvStafettaGameModel, QarvStafettaGameController>
{
    public StafettaGameStates currentStafettaGameState { get; } = state;

    public override string currentState => currentStafettaGameState.ToString();
}
