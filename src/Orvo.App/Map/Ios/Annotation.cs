using OrvoFramework.Map.Internal;

namespace OrvoFramework.Map;

/// <summary>A pin on the iOS map: where it stands, with a title and a line under it.</summary>
public abstract class Annotation(LocationCoordinate2D location, string? title, string? subtitle) : NativeObject
{
    public LocationCoordinate2D Location { get; set; } = location;

    public string? Title { get; set; } = title;

    public string? Subtitle { get; set; } = subtitle;
}
