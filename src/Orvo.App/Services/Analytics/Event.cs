using Newtonsoft.Json;

namespace OrvoCore;

/// <summary>An analytics event: the header, and in each subclass one payload named for its type.</summary>
public abstract class Event
{
    /// <summary>The header, written before the payload.</summary>
    [JsonProperty(Order = -2)]
    public Attributes attributes = null!;

    protected Event()
    {
    }

    protected Event(string type, EventContext context) => attributes = new Attributes(type, context);
}
