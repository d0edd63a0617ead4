using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Orvo.App.Services.Configuration;

/// <summary>Reads the settings files that lie beside the program.</summary>
public static partial class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string LocalFileName = "settings.local.json";

    static readonly JsonSerializerSettings Strict = new()
    {
        // A misspelt name would otherwise be a setting that silently does nothing.
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new StringEnumConverter { AllowIntegerValues = false } },
        ContractResolver = new SetByReflection(),
    };

    /// <summary>The defaults, overridden value by value by the main file and then by the local one. Either may be missing.</summary>
    /// <exception cref="SettingsException">A file can't be read, or holds something that isn't a valid setting.</exception>
    public static AppSettings Load(string folder)
    {
        var settings = new AppSettings();
        foreach (var path in new[] { FileName, LocalFileName }.Select(name => Path.Combine(folder, name)).Where(File.Exists))
            Apply(path, settings);
        return settings;
    }

    static void Apply(string path, AppSettings settings)
    {
        using var reader = new JsonTextReader(new StringReader(ReadText(path)));
        try
        {
            JsonSerializer.Create(Strict).Populate(reader, settings);
            while (reader.Read())
            {
                // Only comments may follow the closing brace: the reader refuses anything else.
            }
        }
        catch (JsonException error)
        {
            var reason = PositionSuffix().Replace(error.GetBaseException().Message, "");
            throw new SettingsException($"{path}, line {Math.Max(reader.LineNumber, 1)}: {reason}", error);
        }
    }

    static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} can't be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Sets the settings' members by reflection. They are read once, as the program starts, and while it waits for
    /// them: generating and compiling code to set each member would take longer than setting them all this way.
    /// </summary>
    sealed class SetByReflection : DefaultContractResolver
    {
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
    }

    [GeneratedRegex(@" Path '.*$")]
    private static partial Regex PositionSuffix();
}
