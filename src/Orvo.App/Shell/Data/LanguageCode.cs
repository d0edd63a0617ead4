namespace Orvo.App.Shell.Data;

/// <summary>The codes of the text tables' languages; <c>none</c> follows the system language. Stored as numbers.</summary>
public enum LanguageCode
{
    de = 0,
    en = 1,
    es_la = 2,
    fr = 3,
    fr_ca = 4,
    ga = 5,
    it = 6,
    none = 7,
    he = 8,
}
