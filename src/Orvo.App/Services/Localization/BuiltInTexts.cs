using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvoCore;

/// <summary>
/// The app's own table of texts, in the file format of the texts table. The build carries the tables of each
/// area (shell, kit, equipment, each game…) inside the app; here they are joined, once, into one.
/// </summary>
public static class BuiltInTexts
{
    const string Prefix = "OrvoCore/Texts/";

    static readonly Lazy<string> Joined = new(Join);

    public static string Text => Joined.Value;

    /// <summary>The names of the area tables, as "equipment/labels.json".</summary>
    public static IEnumerable<string> Areas =>
        typeof(BuiltInTexts).Assembly.GetManifestResourceNames().Where(n => n.StartsWith(Prefix, StringComparison.Ordinal)).Select(n => n[Prefix.Length..]);

    /// <summary>One area's table: key, then language code, then text.</summary>
    public static JObject Area(string name)
    {
        using var stream = typeof(BuiltInTexts).Assembly.GetManifestResourceStream(Prefix + name)
            ?? throw new FileNotFoundException($"The app carries no text table {name}.");
        using var reader = new JsonTextReader(new StreamReader(stream));
        return JObject.Load(reader);
    }

    static string Join()
    {
        var keys = new JObject();
        foreach (var area in Areas.Order(StringComparer.Ordinal))
            foreach (var (key, texts) in Area(area))
            {
                if (keys.ContainsKey(key))
                    throw new InvalidDataException($"The text key {key} is in two tables; {area} is one.");
                keys[key] = new JObject { ["strings"] = texts };
            }
        return new JObject { ["localizations"] = keys }.ToString(Formatting.None);
    }
}
