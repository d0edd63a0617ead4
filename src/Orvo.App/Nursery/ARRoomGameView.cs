using Orvo.App.Games.Fossika;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The nursery's game view: its panels by state, the state animator and the room's controller.</summary>
public sealed class ARRoomGameView : ARBaseGameView<ARBaseCanvasGroup, QarvFossikaGameModel, ARRoomGameController>;
