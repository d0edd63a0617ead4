using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>A trigger volume of the room that knows whether the camera stands in it, and says so each time that changes.</summary>
public abstract class CameraVolume : Component, IContactListener
{
    /// <summary>The camera is inside.</summary>
    public bool isTriggered { get; private set; }

    /// <summary>Whether a collider is the camera's own, which carries the marker that keeps it level.</summary>
    public static bool IsCamera(Contact contact) => contact.Other.Object.Has<CameraColiderAllwaysDown>();

    public void OnTriggerEnter(Contact contact) => Heard(contact, true);

    public void OnTriggerExit(Contact contact) => Heard(contact, false);

    void Heard(Contact contact, bool inside)
    {
        if (!IsCamera(contact))
            return;
        isTriggered = inside;
        Changed();
    }

    /// <summary>The camera came in or went out.</summary>
    protected abstract void Changed();
}
