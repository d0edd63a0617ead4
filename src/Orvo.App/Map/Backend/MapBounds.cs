namespace OrvoFramework.Map;

/// <summary>An area of the map by two corners, in degrees; the map screens set both to the middle of what they show.</summary>
public sealed class MapBounds
{
    public double lat1 { get; set; }

    public double long1 { get; set; }

    public double lat2 { get; set; }

    public double long2 { get; set; }
}
