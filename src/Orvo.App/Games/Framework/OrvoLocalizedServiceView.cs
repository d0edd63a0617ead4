using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Framework;

/// <summary>Gives any part of a game's scene the texts table: the words of a key in the current language.</summary>
public sealed class OrvoLocalizedServiceView : View
{
    public Localization? localizationService { get; set; }

    /// <summary>The key's words, or the key itself while the view has no texts table yet.</summary>
    public string GetLocalizedText(string key) => localizationService?.GetText(key) ?? key;
}
