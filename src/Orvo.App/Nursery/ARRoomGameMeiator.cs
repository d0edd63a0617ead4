using Orvo.App.Games.Fossika;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The nursery game view's mediator: the AR game mediator's steps, for the "ARRoom" scene.</summary>
public sealed class ARRoomGameMeiator : ARBaseGameMediator<ARRoomGameView, ARBaseCanvasGroup, QarvFossikaGameModel, ARRoomGameController>
{
    public override SceneMenuStateView View => GameView;

    public override string SceneName => OrvoScene.ARRoom;

    protected override void SetARBaseGameView() => ARBaseGameView = GameView;
}
