namespace Orvo.App.Shell.Data;

/// <summary>The versioned content file of texts by key and language.</summary>
public sealed class OrvoLocalizationSettings
{
    public List<LocalizationEntry> Localizations { get; set; } = [];
}

/// <summary>One text of the versioned texts file.</summary>
public sealed class LocalizationEntry
{
    public string Key { get; set; } = "";

    public OrvoLanguage Language { get; set; }

    public string Text { get; set; } = "";
}
