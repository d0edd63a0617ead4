using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace OrvoCore;

/// <summary>
/// The JSON forms of events: one event or a batch as posted (compact, nulls written, no type tags), and the
/// file of unsent events (compact, every object and list tagged with its class so each event comes back
/// whole). Tags in that file resolve only to the event records.
/// </summary>
public static partial class EventJson
{
    static readonly JsonSerializerSettings Posted = new()
    {
        Formatting = Formatting.None,
        NullValueHandling = NullValueHandling.Include,
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
    };

    static readonly JsonSerializerSettings Cached = new()
    {
        Formatting = Formatting.None,
        NullValueHandling = NullValueHandling.Include,
        TypeNameHandling = TypeNameHandling.All,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        SerializationBinder = new EventRecordBinder(),
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        MaxDepth = 32,
        Culture = CultureInfo.InvariantCulture,
    };

    public static string Single(Event item) => JsonConvert.SerializeObject(item, Posted);

    public static string Batch(BatchedEvents batch) => JsonConvert.SerializeObject(batch, Posted);

    public static string Cache(List<Event> events) => JsonConvert.SerializeObject(events, Cached);

    /// <summary>Reads the file of unsent events.</summary>
    /// <exception cref="JsonException">The text isn't a list of event records.</exception>
    public static List<Event> ReadCache(string text) =>
        JsonConvert.DeserializeObject<List<Event>>(text, Cached) ?? throw new JsonSerializationException("The event cache is empty.");

    /// <summary>
    /// Names classes by namespace and module. On reading it looks names up in a table of the event records and
    /// their lists, made in advance, so nothing in the file can make it load or build any other class.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@", (Version|Culture|PublicKeyToken)=[^,\]]+")]
    private static partial System.Text.RegularExpressions.Regex AssemblyDetails();

    sealed class EventRecordBinder : ISerializationBinder
    {
        static readonly DefaultSerializationBinder Names = new();
        static readonly Dictionary<string, Type> Known = MakeTable();

        public Type BindToType(string? assemblyName, string typeName) =>
            Known.TryGetValue(assemblyName is null ? typeName : $"{typeName}, {assemblyName}", out var type)
                ? type
                : throw new JsonSerializationException($"{typeName} is not an event record.");

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            Names.BindToName(serializedType, out assemblyName, out typeName);

        static Dictionary<string, Type> MakeTable()
        {
            var records = typeof(Event).Assembly.GetTypes()
                .Where(t => t.Namespace == typeof(Event).Namespace && t.IsClass && !t.IsNested && !t.IsAbstract || t == typeof(Event))
                .ToList();
            var types = records.Concat(records.Select(t => typeof(List<>).MakeGenericType(t)))
                .Append(typeof(List<string>)).Append(typeof(Dictionary<string, string>));
            return types.ToDictionary(SimpleName);
        }

        /// <summary>The class's name as the file carries it: namespace, class and module, without versions.</summary>
        static string SimpleName(Type type) => AssemblyDetails().Replace($"{type.FullName}, {type.Assembly.FullName}", "");

    }
}
