namespace Orvo.Engine.Physics;

/// <summary>
/// Turns the pairs of colliders found touching in each step into enter, stay and exit calls on the listeners
/// of both objects. A pair whose bodies both rest is not checked by the solver, so it stays until one wakes.
/// </summary>
sealed class ContactTracker(Log log)
{
    Dictionary<(Collider, Collider), Contact> previous = [], current = [];
    readonly List<Contact> exits = [];
    int lastSerial;

    /// <summary>Gives a collider its place in the pair order the first time the world meets it.</summary>
    public void Register(Collider collider)
    {
        if (collider.Serial == 0)
            collider.Serial = ++lastSerial;
    }

    /// <summary>Records that two colliders touch (or overlap, for triggers) in this step.</summary>
    public void Touch(Contact contact)
    {
        var key = contact.Collider.Serial < contact.Other.Serial ? (contact.Collider, contact.Other) : (contact.Other, contact.Collider);
        if (key.Item1 != contact.Collider)
            contact = contact.Flipped;
        current.TryAdd(key, contact);
    }

    /// <summary>Ends the step: calls the listeners, then starts an empty set for the next step.</summary>
    public void Finish()
    {
        foreach (var (key, contact) in previous)
        {
            if (current.ContainsKey(key))
                continue;
            if (InWorld(key.Item1) && InWorld(key.Item2) && key.Item1.IsResting && key.Item2.IsResting)
                current[key] = contact;
            else
                exits.Add(contact);
        }
        foreach (var (key, contact) in current)
            Tell(contact, previous.ContainsKey(key) ? Moment.Stay : Moment.Enter);
        foreach (var contact in exits)
            Tell(contact, Moment.Exit);
        exits.Clear();
        (previous, current) = (current, previous);
        current.Clear();
    }

    static bool InWorld(Collider collider) => collider.IsActiveAndEnabled;

    void Tell(Contact contact, Moment moment)
    {
        var trigger = contact.Collider.IsTrigger || contact.Other.IsTrigger;
        TellObject(contact, moment, trigger);
        TellObject(contact.Flipped, moment, trigger);
    }

    void TellObject(Contact contact, Moment moment, bool trigger)
    {
        var components = contact.Collider.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not IContactListener listener || !component.IsActiveAndEnabled)
                continue;
            try
            {
                Call(listener, contact, moment, trigger);
            }
            catch (Exception error)
            {
                log.Exception(error, component.ToString());
            }
        }
    }

    static void Call(IContactListener listener, Contact contact, Moment moment, bool trigger)
    {
        switch (moment, trigger)
        {
            case (Moment.Enter, false): listener.OnContactEnter(contact); break;
            case (Moment.Stay, false): listener.OnContactStay(contact); break;
            case (Moment.Exit, false): listener.OnContactExit(contact); break;
            case (Moment.Enter, true): listener.OnTriggerEnter(contact); break;
            case (Moment.Stay, true): listener.OnTriggerStay(contact); break;
            case (Moment.Exit, true): listener.OnTriggerExit(contact); break;
        }
    }

    enum Moment { Enter, Stay, Exit }
}
