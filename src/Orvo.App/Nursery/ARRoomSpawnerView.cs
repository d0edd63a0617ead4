namespace Orvo.App.Nursery;

/// <summary>The nursery's placement: once the room stands, its entrance starts to appear.</summary>
public sealed class ARRoomSpawnerView : ARSpawnObjectsBaseView
{
    public ARRoomGameView? ARRoomGameView { get; set; }

    public ARRoomGameController? ARRoomGameController { get; set; }

    protected override void CustomObjectActionsOnSpawn()
    {
        if (InScene.Find<ARNurseryController>(this) is { entrance: { } entrance })
            entrance.SetBool(SpawnTrigger, true);
    }
}
