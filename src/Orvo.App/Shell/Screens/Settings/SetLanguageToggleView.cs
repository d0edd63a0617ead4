using Orvo.App.Shell.Data;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>One language's tile: on while it is the language chosen.</summary>
public sealed class SetLanguageToggleView : View
{
    public Toggle? Toggle { get; set; }

    public OrvoLanguage Language { get; set; }

    public LanguageCode LanguageCode { get; set; } = LanguageCode.none;
}
