using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Forgets the tags answer, so that each visit to the question asks it afresh.</summary>
public sealed class DisableTagScanMenuConditionCommand : Command
{
    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute() => OrvoDeviceSession.TagEnabled = false;
}
