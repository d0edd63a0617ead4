using Orvo.App.Games.Fossika;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The nursery's context: an AR game over the garden's record, which the two share, with the room's three views.</summary>
public sealed class ARRoomContext : ARBaseContext<QarvFossikaGameModel>
{
    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<ARRoomView, ARRoomMediator>();
        Mediators.Bind<ARRoomSpawnerView, ARRoomSpawnerMediator>();
        Mediators.Bind<ARRoomGameView, ARRoomGameMeiator>();
    }
}
