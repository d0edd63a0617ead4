using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// The texts the app shows, looked up by key in the current language. The table lives in the data folder,
/// is seeded from the built-in one, and is refreshed from the backend once a run. A key without a text shows
/// as itself. A table that can't be read is replaced by the built-in one.
/// </summary>
public sealed partial class Localization(Log log, Constants constants, WebRequest web, IHttp http, CultureInfo systemLanguage)
{
    /// <summary>The key that must have a text after every load.</summary>
    public const string TEST_KEY = "start_splash";
    const string Tag = "Localization";

    static readonly Dictionary<string, LanguageCode> systemToLanguageCode = new(StringComparer.Ordinal)
    {
        ["en"] = LanguageCode.en,
        ["fr"] = LanguageCode.fr_ca,
        ["es"] = LanguageCode.es_la,
        ["it"] = LanguageCode.it,
        ["de"] = LanguageCode.de,
        ["he"] = LanguageCode.he,
    };

    LocalizationObject? localizationObject;
    LanguageCode currentLanguage = LanguageCode.none;

    public bool IsReady { get; private set; }

    string FilePath => Path.Combine(constants.LOCALIZATION_PERSISTENT_PATH, Constants.LOCAL_LOCALIZATION_FILENAME);

    public string GetText(string key)
    {
        if (localizationObject is null || !IsReady)
            Setup();
        return ExtractTextFromLocalization(key);
    }

    /// <summary>Raised whenever the language of the app's words is decided or changes.</summary>
    public event Action<LanguageCode>? LanguageChosen;

    public LanguageCode GetLanguage()
    {
        if (currentLanguage == LanguageCode.none)
            Choose(TranslateSystemLanguageToLanguageCode(systemLanguage));
        return currentLanguage;
    }

    public void SetLanguage(LanguageCode language) => Choose(language);

    void Choose(LanguageCode language)
    {
        if (language == currentLanguage)
            return;
        currentLanguage = language;
        LanguageChosen?.Invoke(language);
    }

    public string[] GetAllKeys()
    {
        if (localizationObject is null)
            Setup();
        return localizationObject is null ? [] : [.. localizationObject.localizations.Keys];
    }

    public void Setup()
    {
        if (!File.Exists(FilePath))
            CopyResourcesLocalizationFileIntoPersistentPath();
        LoadLocalizationFromPersistentPath();
        if (http.InternetReachable)
            RequestRemoteLocalizationFromBackend();
        IsReady = localizationObject is not null;
    }

    public string ExtractTextFromLocalization(string key) =>
        localizationObject?.localizations.GetValueOrDefault(key)?.strings.GetValueOrDefault(GetLanguage()) is { } text
            ? LineBreaks().Replace(text, "\n")
            : key;

    public LanguageCode TranslateSystemLanguageToLanguageCode(CultureInfo language)
    {
        if (systemToLanguageCode.TryGetValue(language.TwoLetterISOLanguageName, out var code))
            return code;
        log.Warning("OrvoLanguage", "TranslateSystemLanguageToLanguageCode", $"No language code defined for: {language.EnglishName}");
        return LanguageCode.en;
    }

    void CopyResourcesLocalizationFileIntoPersistentPath() => WriteTable(BuiltInTexts.Text);

    /// <summary>
    /// Reads the kept table; one that can't be read or lacks the test text gives way to the built-in one,
    /// which is also written back for the next run, so the screen never shows bare keys.
    /// </summary>
    void LoadLocalizationFromPersistentPath()
    {
        try
        {
            localizationObject = Checked(DataFile.ReadAllText(FilePath));
            IsReady = true;
            return;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            log.Warning(Tag, "LoadLocalizationFromPersistentPath", $"{FilePath} can't be read ({error.Message}); the built-in texts are used and kept there again");
        }
        try
        {
            localizationObject = Checked(BuiltInTexts.Text);
            IsReady = true;
            CopyResourcesLocalizationFileIntoPersistentPath();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            localizationObject = null;
            log.Error(Tag, "LoadLocalizationFromJSON", $"The built-in texts are broken: {error.Message}");
        }
    }

    LocalizationObject Checked(string json)
    {
        var table = Parse(json);
        if (table.localizations.GetValueOrDefault(TEST_KEY)?.strings.GetValueOrDefault(GetLanguage()) is "")
            throw new InvalidDataException("No Value received for test key!");
        return table;
    }

    void RequestRemoteLocalizationFromBackend() => web.GetRequest(constants.BACKEND_LOCALIZATION_URL, WriteRemoteLocalizationFileIntoPersistentPath);

    void WriteRemoteLocalizationFileIntoPersistentPath(int responseCode, string jsonString)
    {
        if (responseCode != 200)
        {
            log.Warning(Tag, "Remote", $"LOCALIZATION CALL RESPONSE ERROR: {HttpStatusName.Of(responseCode)}");
            return;
        }
        try
        {
            localizationObject = Checked(jsonString);
            IsReady = true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            // A broken answer never replaces the table the app has.
            log.Warning(Tag, "Remote", $"The backend's texts can't be used, so the ones the app has stay: {error.Message}");
            return;
        }
        WriteTable(jsonString);
    }

    void WriteTable(string text)
    {
        try
        {
            AtomicFile.WriteText(FilePath, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "WriteTable", $"{FilePath} can't be written: {error.Message}");
        }
    }

    /// <summary>Reads a table; a language name outside the known codes makes the whole table unreadable.</summary>
    static LocalizationObject Parse(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            throw new InvalidDataException("The table is empty.");
        // Parsing into an object checks that it closes; a text cut short after a whole value is refused, not half read.
        var root = JObject.Parse(json);
        if (root["localizations"] is not JObject keys)
            throw new InvalidDataException("The table has no localizations.");
        var table = new LocalizationObject();
        foreach (var (key, entry) in keys)
        {
            var texts = new LocalizationStrings();
            foreach (var (language, text) in entry?["strings"] as JObject ?? [])
            {
                if (!Enum.TryParse<LanguageCode>(language, ignoreCase: true, out var code) || !Enum.IsDefined(code))
                    throw new InvalidDataException($"The text of {key} is in the unknown language {language}.");
                texts.strings[code] = text?.ToString() ?? "";
            }
            table.localizations[key] = texts;
        }
        return table;
    }

    [GeneratedRegex("\t|\\\\n|\r")]
    private static partial Regex LineBreaks();
}
