using System.Globalization;
using Orvo.Engine;

namespace Orvo.App.Shell.Data;

/// <summary>Maps the system's language to the app's, and picks the language the app speaks.</summary>
public static class OrvoLanguageService
{
    static readonly Dictionary<string, OrvoLanguage> BySystemLanguage = new(StringComparer.Ordinal)
    {
        ["en"] = OrvoLanguage.English,
        ["fr"] = OrvoLanguage.FrenchCA,
        ["es"] = OrvoLanguage.SpanishLA,
        ["it"] = OrvoLanguage.Italian,
        ["de"] = OrvoLanguage.German,
        ["he"] = OrvoLanguage.Hebrew,
    };

    /// <summary>The app's language for a system language; any other is logged, and English is used.</summary>
    public static OrvoLanguage GetOrvoLanguageFromSystem(CultureInfo systemLanguage, Log log)
    {
        var code = systemLanguage.TwoLetterISOLanguageName;
        if (BySystemLanguage.TryGetValue(code, out var language))
            return language;
        log.Warning("OrvoLanguage", "GetOrvoLanguageFromSystem", $"No orvo language defined for: {systemLanguage.EnglishName}");
        return OrvoLanguage.English;
    }

    /// <summary>The user's choice when there is one, else the system's language.</summary>
    public static OrvoLanguage Current(OrvoDevice device, CultureInfo systemLanguage, Log log) =>
        device.LanguageOverwrite != OrvoLanguage.NONE ? device.LanguageOverwrite : GetOrvoLanguageFromSystem(systemLanguage, log);
}
