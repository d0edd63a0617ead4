using System.Globalization;

namespace OrvoFramework.Map;

/// <summary>How far an iOS map view reaches, in degrees: up to 180 north to south and 360 east to west.</summary>
public readonly struct CoordinateSpan(double latitudeDelta, double longitudeDelta)
{
    public double LatitudeDelta { get; } = Math.Max(0, Math.Min(180, latitudeDelta));

    public double LongitudeDelta { get; } = Math.Max(0, Math.Min(360, longitudeDelta));

    public Dictionary<string, object> ToJsonDic() => new() { ["latDelta"] = LatitudeDelta, ["lngDelta"] = LongitudeDelta };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"latDelta/lngDelta: ({LatitudeDelta},{LongitudeDelta})");
}
