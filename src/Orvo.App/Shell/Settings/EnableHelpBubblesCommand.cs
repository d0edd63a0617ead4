using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Stores the hint-bubble switch, saves, and reports the change.</summary>
public sealed class EnableHelpBubblesCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        Events.SendSettingsEvent(SettingsEvents.HelpBubbles, SettingsEvents.Of(Device.HelpBubblesEnabled), SettingsEvents.Of(Status));
        Device.HelpBubblesEnabled = Status;
        Data.Save();
    }
}
