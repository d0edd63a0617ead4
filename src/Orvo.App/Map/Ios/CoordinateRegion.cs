using Newtonsoft.Json.Linq;

namespace OrvoFramework.Map;

/// <summary>What an iOS map view shows: a middle and a span.</summary>
public readonly struct CoordinateRegion(LocationCoordinate2D location, CoordinateSpan span)
{
    public static readonly CoordinateRegion Default = new(LocationCoordinate2D.Zero, new CoordinateSpan(0, 0));

    public LocationCoordinate2D Location { get; } = location;

    public CoordinateSpan CoordinateSpan { get; } = span;

    public Dictionary<string, object> ToJsonDic() => new() { ["location"] = Location.ToJsonDic(), ["coordSpan"] = CoordinateSpan.ToJsonDic() };

    /// <summary>Reads a flat object of "lat", "lng", "latDelta" and "lngDelta"; whole numbers count as numbers too.</summary>
    public static CoordinateRegion FromJson(string text)
    {
        var json = JObject.Parse(text);
        return new CoordinateRegion(
            new LocationCoordinate2D(LocationCoordinate2D.Number(json, "lat"), LocationCoordinate2D.Number(json, "lng")),
            new CoordinateSpan(LocationCoordinate2D.Number(json, "latDelta"), LocationCoordinate2D.Number(json, "lngDelta")));
    }

    public override string ToString() => $"[CoordinateRegion: Location={Location}, CoordinateSpan={CoordinateSpan}]";
}
