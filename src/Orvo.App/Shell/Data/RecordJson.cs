using System.Globalization;
using Newtonsoft.Json;

namespace Orvo.App.Shell.Data;

/// <summary>
/// How the app's records look as JSON: keys as declared, enumerations as numbers, ISO 8601 dates that keep
/// their kind, indented by two, the same under every system culture. Type tags are written for game records
/// but never obeyed on reading, except through the game record converter's list of known classes.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerSettings Writing() => new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.Auto,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        Culture = CultureInfo.InvariantCulture,
        Converters = { new PositionConverter() },
    };

    public static JsonSerializerSettings Reading(IReadOnlyList<Type> gameRecords, Action<string> warn) => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.DateTime,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatParseHandling = FloatParseHandling.Double,
        Culture = CultureInfo.InvariantCulture,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        Converters = { new PositionConverter(), new GameModelConverter(gameRecords, warn) },
    };
}
