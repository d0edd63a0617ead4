namespace OrvoCore;

/// <summary>The table of texts: for each key, its texts by language.</summary>
public sealed class LocalizationObject
{
    public Dictionary<string, LocalizationStrings> localizations = [];
}

/// <summary>One key's texts, by language.</summary>
public sealed class LocalizationStrings
{
    public Dictionary<Orvo.App.Shell.Data.LanguageCode, string> strings = [];
}
