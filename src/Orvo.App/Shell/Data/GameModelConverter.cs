using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.App.Shell.Data;

/// <summary>
/// Reads one game record of the device record as the class its "$type" names, among the known record
/// classes only. An unknown or unreadable record is left out with a warning, and the others still load.
/// </summary>
public sealed class GameModelConverter(IReadOnlyList<Type> known, Action<string> warn) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(GameModel);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var json = JObject.Load(reader);
        var tag = json.Value<string>("$type");
        var type = GameRecordTypes.Resolve(tag, known);
        if (type is null)
        {
            warn($"Left out a game record of the unknown type {tag ?? "(none)"}");
            return null;
        }
        var record = (GameModel)Activator.CreateInstance(type)!;
        try
        {
            using var inner = json.CreateReader();
            serializer.Populate(inner, record);
        }
        catch (JsonException error)
        {
            warn($"Left out an unreadable {type.Name}: {error.Message}");
            return null;
        }
        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Game records are written by the ordinary writer, with their type tag.");
}
