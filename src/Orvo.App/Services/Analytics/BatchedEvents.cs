namespace OrvoCore;

/// <summary>Several events posted together.</summary>
public sealed class BatchedEvents(List<Event> events)
{
    public List<Event> events = events;
}
