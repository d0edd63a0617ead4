namespace Orvo.App.Shell.Settings;

/// <summary>Stores the hint-bubble switch, saves, and reports the change.</summary>
public sealed class EnableHelpBubblesCommand : RecordSwitchCommand
{
    protected override string Setting => SettingsEvents.HelpBubbles;

    protected override bool Stored
    {
        get => Device.HelpBubblesEnabled;
        set => Device.HelpBubblesEnabled = value;
    }
}
