using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>
/// What every switch of the device record does when it changes: report the old and the new value under the
/// setting's name, store the new one, and save the record.
/// </summary>
public abstract class RecordSwitchCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    /// <summary>The name the change is reported under.</summary>
    protected abstract string Setting { get; }

    protected abstract bool Stored { get; set; }

    public override void Execute()
    {
        Events.SendSettingsEvent(Setting, SettingsEvents.Of(Stored), SettingsEvents.Of(Status));
        Stored = Status;
        Data.Save();
        Changed();
    }

    /// <summary>What else follows from the change, once saved.</summary>
    protected virtual void Changed()
    {
    }
}
