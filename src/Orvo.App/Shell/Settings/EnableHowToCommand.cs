using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Stores the how-to switch, saves, reports the change and tells the screen flow.</summary>
public sealed class EnableHowToCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    public override void Execute()
    {
        Events.SendSettingsEvent(SettingsEvents.HowTo, SettingsEvents.Of(Device.HowToEnabled), SettingsEvents.Of(Status));
        Device.HowToEnabled = Status;
        Data.Save();
        SetCondition.Dispatch(MenuStateCondition.HowToEnabled, Status);
    }
}
