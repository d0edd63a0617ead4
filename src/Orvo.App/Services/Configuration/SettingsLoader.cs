using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Orvo.App.Services.Configuration;

/// <summary>
/// Reads the settings files that lie beside the program. The first frame waits for them, so they are read with the
/// framework's own JSON reader, which comes compiled and is partly loaded already, and set value by value over the
/// defaults: only what a file names changes. A name that is no setting is refused, as a misspelt name would
/// otherwise be a setting that silently does nothing; a null leaves the default; an enum is written by its name.
/// </summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string LocalFileName = "settings.local.json";

    static readonly JsonReaderOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A second value after the closing brace is then told apart from the end of the file, and refused in words.
        AllowMultipleValues = true,
    };

    /// <summary>The defaults, overridden value by value by the main file and then by the local one. Either may be missing.</summary>
    /// <exception cref="SettingsException">A file can't be read, or holds something that isn't a valid setting.</exception>
    public static AppSettings Load(string folder)
    {
        var settings = new AppSettings();
        foreach (var path in new[] { FileName, LocalFileName }.Select(name => Path.Combine(folder, name)).Where(File.Exists))
            new SettingsFile(path, Encoding.UTF8.GetBytes(ReadText(path))).Apply(settings);
        return settings;
    }

    static string ReadText(string path)
    {
        try
        {
            // Read as text first, so that a file saved in UTF-16 or with a byte-order mark reads as it always has.
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} can't be read: {error.Message}", error);
        }
    }

    /// <summary>One file's text, applied to the settings; each refusal names the file and the line it is on.</summary>
    sealed class SettingsFile(string path, byte[] text)
    {
        public void Apply(AppSettings settings)
        {
            var reader = new Utf8JsonReader(text, Syntax);
            try
            {
                if (!reader.Read())
                    throw Refused(0, "The file holds no settings.");
                if (reader.TokenType != JsonTokenType.StartObject)
                    throw Refused(reader.TokenStartIndex, "The settings are written between braces, { and }.");
                Populate(ref reader, settings, "");
                if (reader.Read())
                    throw Refused(reader.TokenStartIndex, "Additional text follows the closing brace: only comments may.");
            }
            catch (JsonException error)
            {
                var line = error.LineNumber ?? 0;
                throw new SettingsException($"{path}, line {line + 1}: {Unreadable(line, error.BytePositionInLine ?? 0)}", error);
            }
        }

        /// <summary>Sets the members of <paramref name="target"/> that the object at the reader names, the reader standing on its opening brace.</summary>
        void Populate(ref Utf8JsonReader reader, object target, string group)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                var property = Settable(target.GetType(), name) ?? throw Refused(reader.TokenStartIndex, $"There is no setting \"{group}{name}\".");
                reader.Read();
                if (reader.TokenType == JsonTokenType.Null)
                    continue;
                if (property.PropertyType.IsClass && property.PropertyType != typeof(string))
                {
                    if (reader.TokenType != JsonTokenType.StartObject)
                        throw Refused(reader.TokenStartIndex, $"\"{group}{name}\" holds settings between braces, {{ and }}.");
                    // The group's default, made with the settings, is filled in place, so that what the file leaves out stays.
                    Populate(ref reader, property.GetValue(target)!, $"{group}{name}.");
                    continue;
                }
                var value = Value(ref reader, property.PropertyType, group + name);
                try
                {
                    property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
                }
                catch (FormatException error)
                {
                    // The settings' own checks, such as a latitude's range, refuse a value this way.
                    throw Refused(reader.TokenStartIndex, error.Message, error);
                }
            }
        }

        /// <summary>The public member that the name stands for, in any case, if it can be set.</summary>
        static PropertyInfo? Settable(Type type, string name) =>
            type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .FirstOrDefault(p => p.SetMethod is { IsPublic: true } && string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));

        object Value(ref Utf8JsonReader reader, Type type, string name)
        {
            var token = reader.TokenType;
            if (type == typeof(string))
                return token == JsonTokenType.String ? reader.GetString()! : throw Refused(reader.TokenStartIndex, $"\"{name}\" is text in quotes.");
            if (type == typeof(bool))
                return token is JsonTokenType.True or JsonTokenType.False ? reader.GetBoolean() : throw Refused(reader.TokenStartIndex, $"\"{name}\" is true or false.");
            if (type == typeof(float))
            {
                return token == JsonTokenType.Number && reader.TryGetSingle(out var number) && float.IsFinite(number)
                    ? number
                    : throw Refused(reader.TokenStartIndex, $"\"{name}\" is a number.");
            }
            if (type.IsEnum)
            {
                var names = Enum.GetNames(type);
                var written = token == JsonTokenType.String ? reader.GetString()! : null;
                return names.FirstOrDefault(n => string.Equals(n, written, StringComparison.OrdinalIgnoreCase)) is { } known
                    ? Enum.Parse(type, known)
                    : throw Refused(reader.TokenStartIndex, $"\"{name}\" is one of {string.Join(", ", names.Select(n => $"\"{n}\""))}, not {(written is null ? "that" : $"\"{written}\"")}.");
            }
            throw new NotSupportedException($"The settings can't hold a {type.Name}.");
        }

        /// <summary>Why the reader stopped, from what stands where it stopped.</summary>
        string Unreadable(long line, long column)
        {
            var at = 0;
            for (var seen = 0L; seen < line && at < text.Length; at++)
            {
                if (text[at] == '\n')
                    seen++;
            }
            at += (int)column;
            if (at >= text.Length)
                return "The file ends before the settings do.";
            Rune.DecodeFromUtf8(text.AsSpan(at), out var character, out _);
            return Rune.IsControl(character) || Rune.IsWhiteSpace(character)
                ? $"There is an unexpected character, U+{character.Value:X4}."
                : $"There is an unexpected character, '{character}'.";
        }

        SettingsException Refused(long offset, string reason, Exception? cause = null)
        {
            var line = text.AsSpan(0, (int)offset).Count((byte)'\n') + 1;
            var message = $"{path}, line {line}: {reason}";
            return new SettingsException(message, cause ?? new FormatException(message));
        }
    }
}
