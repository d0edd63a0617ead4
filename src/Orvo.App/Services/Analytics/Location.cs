namespace OrvoCore;

/// <summary>A position in an event's header, in degrees.</summary>
public sealed class Location
{
    public float latitude;
    public float longitude;
}
