namespace Orvo.App.Shell.Settings;

/// <summary>The names a settings change is reported under, and how a switch's value is written in the report.</summary>
public static class SettingsEvents
{
    public const string HelpBubbles = "Help Bubbles On?";
    public const string HowTo = "How To Enabled";
    public const string Notifications = "Notifications Enabled";
    public const string DeviceReset = "Device Data Reset";
    public const string Language = "Language";

    /// <summary>"True" or "False".</summary>
    public static string Of(bool value) => value ? bool.TrueString : bool.FalseString;
}
