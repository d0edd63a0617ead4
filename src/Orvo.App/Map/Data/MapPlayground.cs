using System.Globalization;

namespace OrvoFramework.Map;

/// <summary>One playground as the backend lists it. An empty id means no playground.</summary>
public sealed class MapPlayground
{
    public string id { get; set; } = "";

    public string name { get; set; } = "";

    public string address { get; set; } = "";

    public float latitude { get; set; }

    public float longitude { get; set; }

    public float distance { get; set; }

    public bool isOrvo { get; set; }

    /// <summary>What the playground is called on a pin or its card: its name, or <paramref name="unnamed"/> when it has none.</summary>
    public string NameOr(string unnamed) => string.IsNullOrEmpty(name) ? unnamed : name;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "Playground ID: {0}, Name: {1}, Address {2}, Location: {3},{4}, Distance: {5}, IsOrvo: {6}",
        id, name, address, latitude, longitude, distance, isOrvo ? "True" : "False");
}
