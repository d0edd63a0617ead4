using Orvo.App.Games.Fossika;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The behaviour on each state of the nursery's animator.</summary>
public sealed class ARRoomGameState(ARStates states) : ARBaseGameState<ARRoomGameView, QarvFossikaGameModel, ARRoomGameController>(states);
