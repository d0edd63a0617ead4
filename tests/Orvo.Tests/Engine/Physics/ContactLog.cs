/*
 * Records contact calls for the physics tests, which add it to an object and later compare its
 * list with the calls they expect, in order.
 */
using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Engine.Physics;

/// <summary>Writes down the contact and trigger calls its object receives, naming the other object.</summary>
public sealed class ContactLog : Component, IContactListener
{
    public List<string> Calls { get; } = [];

    public List<Contact> Entered { get; } = [];

    /// <summary>
    /// Counted apart from the list, because stays repeat while objects touch and would make exact
    /// comparisons of the list impossible.
    /// </summary>
    public int Stays { get; private set; }

    public void OnContactEnter(Contact contact)
    {
        Calls.Add($"enter {contact.Other.Object.Name}");
        // Keeps the contact itself so that tests can read its impact speed.
        Entered.Add(contact);
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactExit(Contact contact) => Calls.Add($"exit {contact.Other.Object.Name}");

    public void OnTriggerEnter(Contact contact) => Calls.Add($"trigger enter {contact.Other.Object.Name}");

    public void OnTriggerExit(Contact contact) => Calls.Add($"trigger exit {contact.Other.Object.Name}");
}
