using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Clears tag scanning for the visit, before the child says whether they play with tags.</summary>
public sealed class DisableTagScanMenuConditionCommand : Command
{
    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    public override void Execute() => Session.TagEnabled = false;
}
