using Orvo.Injection;

namespace Orvo.App.Shell.Data;

/// <summary>Counts a completed round in this visit's record.</summary>
public sealed class RoundCompletedCommand : Command
{
    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute() => OrvoDeviceSession.RoundCompleted++;
}
