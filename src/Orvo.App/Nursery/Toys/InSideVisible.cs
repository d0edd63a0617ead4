using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>A volume of a room object that knows whether the camera stands in it, and tells the object when that changes.</summary>
public sealed class InSideVisible : Component, IContactListener
{
    public bool isTriggered { get; private set; }

    public ARObjectBase? lobby { get; set; }

    public void OnTriggerEnter(Contact contact) => Heard(contact, true);

    public void OnTriggerExit(Contact contact) => Heard(contact, false);

    void Heard(Contact contact, bool inside)
    {
        if (!contact.Other.Object.Has<CameraColiderAllwaysDown>())
            return;
        isTriggered = inside;
        lobby?.InsideVisible();
    }
}
