using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>The volume inside the nursery where walking in with the camera reveals the visit's new toy.</summary>
public sealed class ARSpawnToys : Component, IContactListener
{
    public ARNurseryController? Controller { get; set; }

    public void OnTriggerEnter(Contact contact)
    {
        if (CameraVolume.IsCamera(contact))
            Controller?.CameraCameIn();
    }
}
