using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// Which of the nursery's layers bump into which, while the nursery is open: the grips and the drag surface
/// into nothing, and the camera's body into the walls alone, so walking never knocks a toy over.
/// </summary>
public sealed class NurseryPhysics : Component
{
    public const int RoomLayer = 11, WallLayer = 15, RigLayer = 16, VolumeLayer = 17;

    /// <summary>What a touch on the room can meet: everything but the camera's body and the volumes it stands in.</summary>
    public const int TouchLayers = ~((1 << RigLayer) | (1 << VolumeLayer));
    const int Layers = 32;

    protected override void OnCreated() => Apply(ignore: true);

    protected override void OnDestroyed() => Apply(ignore: false);

    void Apply(bool ignore)
    {
        var rules = Runtime.Service<PhysicsWorld3D>().Layers;
        for (var layer = 0; layer < Layers; layer++)
        {
            rules.Ignore(ARRoomGameController.KeptLayer, layer, ignore);
            if (layer != WallLayer)
                rules.Ignore(RigLayer, layer, ignore);
        }
    }
}
