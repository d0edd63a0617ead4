/*
 * Records one scan: the public constructor passes TAG_SCAN and the context to Event, and the tag
 * it is given ends up in the payload's name field.
 */
namespace OrvoCore;

/// <summary>A tag was scanned.</summary>
public sealed class TagScanEvent : Event
{
    public TagScanEventData tagScan = null!;

    TagScanEvent()
    {
    }

    public TagScanEvent(EventContext context, string tag)
        : base(EventTypes.TAG_SCAN, context) => tagScan = new TagScanEventData(tag);
}

/// <summary>The payload of a tagScan event.</summary>
public sealed class TagScanEventData
{
    public string name = null!;

    TagScanEventData()
    {
    }

    public TagScanEventData(string tag)
    {
        name = tag;
    }
}
