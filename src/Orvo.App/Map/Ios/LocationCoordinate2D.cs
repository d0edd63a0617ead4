using System.Globalization;
using Newtonsoft.Json.Linq;

namespace OrvoFramework.Map;

/// <summary>A position in degrees for the iOS map: the latitude held to ±90, the longitude brought into [-180, 180).</summary>
public readonly struct LocationCoordinate2D
{
    public static readonly LocationCoordinate2D Zero = new(0, 0);

    public LocationCoordinate2D(double latitude, double longitude)
    {
        Latitude = Math.Max(-90, Math.Min(90, latitude));
        Longitude = longitude is >= -180 and < 180 ? longitude : ((((longitude - 180) % 360) + 360) % 360) - 180;
    }

    public double Latitude { get; }

    public double Longitude { get; }

    public Dictionary<string, object> ToJsonDic() => new() { ["lat"] = Latitude, ["lng"] = Longitude };

    /// <summary>Reads "lat" and "lng" from a JSON object; whole numbers count as numbers too. A missing key or a non-number throws.</summary>
    public static LocationCoordinate2D FromJson(string text)
    {
        var json = JObject.Parse(text);
        return new LocationCoordinate2D(Number(json, "lat"), Number(json, "lng"));
    }

    internal static double Number(JObject json, string key) =>
        json[key] is JValue { Type: JTokenType.Float or JTokenType.Integer } value
            ? Convert.ToDouble(value.Value, CultureInfo.InvariantCulture)
            : throw new InvalidCastException($"\"{key}\" is not a number.");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"lat/lng: ({Latitude},{Longitude})");
}
