using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Sets the mixer from the record's music and sound switches: at start-up, and after the record is erased.</summary>
public sealed class ApplyAudioSwitchesCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    public override void Execute() => AudioSwitches.Apply(Runtime, Device);
}
