namespace Orvo.App.Shell.Menu;

/// <summary>The bool conditions of the screen flow, shared with the menu graph.</summary>
public static class MenuStateCondition
{
    public const string ShowInactive = "ShowInactive";
    public const string ShowOrvoPresent = "ShowOrvoPresent";
    public const string ShowDLCWelcome = "ShowDLCWelcome";
    public const string ShowAd = "ShowAd";
    public const string HowToEnabled = "HowToEnabled";
    public const string ShowTag = "ShowTag";
    public const string ShowMap = "ShowMap";
    public const string FromSettings = "FromSettings";
    public const string ShowPrivacyAndPermission = "ShowPrivacyAndPermission";
    public const string SkipMap = "SkipMap";

    /// <summary>A number, not a flag: which scan scene a game's "Scan" opens (see <see cref="ScanScenes"/>).</summary>
    public const string ScanScene = "ScanScene";
}
