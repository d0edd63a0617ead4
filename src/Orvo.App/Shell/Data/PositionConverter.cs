/*
 * Converts positions between memory and the app's JSON records. RecordJson registers it for both
 * writing and reading, so the two methods must agree on the same lower-case keys, or stored
 * positions would come back as zeros.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.App.Shell.Data;

/// <summary>Writes a position as {"x": latitude, "y": longitude}, and reads only those two keys back.</summary>
public sealed class PositionConverter : JsonConverter<Vector2>
{
    public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        writer.WriteValue(value.X);
        writer.WritePropertyName("y");
        writer.WriteValue(value.Y);
        writer.WriteEndObject();
    }

    public override Vector2 ReadJson(JsonReader reader, Type objectType, Vector2 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Load takes the whole object and leaves the reader on its closing brace, where the
        // serializer goes on. It throws if the value isn't an object.
        var json = JObject.Load(reader);
        // A missing or null key counts as 0, so {"x": 45.5} reads as (45.5, 0).
        return new Vector2(json.Value<float?>("x") ?? 0f, json.Value<float?>("y") ?? 0f);
    }
}
