/*
 * Walks the keys of each built-in text area and compares every listed language with the English
 * text. Faults are collected, not thrown at once, so one run reports them all.
 */
using System.Text.RegularExpressions;
using OrvoCore;

namespace Orvo.Tests.App.Services.Localization;

public sealed partial class TextTableTests
{
    static readonly string[] Languages = ["en", "de", "es_la", "fr", "fr_ca", "ga", "it", "he"];

    [Fact]
    public void Every_key_has_all_eight_languages_with_the_same_placeholders()
    {
        var faults = new List<string>();
        foreach (var area in BuiltInTexts.Areas)
            foreach (var (key, texts) in BuiltInTexts.Area(area))
            {
                var english = Placeholders(texts?["en"]?.ToString() ?? "");
                foreach (var language in Languages)
                {
                    if (texts?[language]?.ToString() is not { Length: > 0 } text)
                        faults.Add($"{area}: {key} has no {language} text");
                    else if (!Placeholders(text).SetEquals(english))
                        faults.Add($"{area}: {key} in {language} has other placeholders than in English");
                }
                foreach (var extra in (texts as Newtonsoft.Json.Linq.JObject)?.Properties().Select(p => p.Name).Except(Languages) ?? [])
                    faults.Add($"{area}: {key} has a text in the unknown language {extra}");
            }
        Assert.Empty(faults);
        // Without areas the loops would find no faults, so this keeps an empty table from passing.
        Assert.NotEmpty(BuiltInTexts.Areas);
    }

    /// <summary>
    /// A set ignores order and repeats, so "{0} {1}" equals "{1} {0} {0}". An opening colour tag
    /// counts with its value, so another colour is a fault.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{[^}]*\}|<color=[^>]*>|</color>")]
    private static partial Regex Placeholder();
}
