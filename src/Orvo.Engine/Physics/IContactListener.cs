namespace Orvo.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to hear about its object's colliders touching or overlapping
/// others. Calls come after each physics step, for active and enabled components only; a component
/// implements just the calls it needs.
/// </summary>
public interface IContactListener
{
    /// <summary>A solid contact began in this step.</summary>
    void OnContactEnter(Contact contact) { }

    /// <summary>A solid contact goes on; called once for every step it lasts, the first one excepted.</summary>
    void OnContactStay(Contact contact) { }

    /// <summary>A solid contact ended, or one of the colliders left the world.</summary>
    void OnContactExit(Contact contact) { }

    /// <summary>A trigger and a collider began to overlap; <see cref="Contact.Other"/> is the far side.</summary>
    void OnTriggerEnter(Contact contact) { }

    void OnTriggerStay(Contact contact) { }

    void OnTriggerExit(Contact contact) { }
}
