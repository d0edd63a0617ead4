using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoCore;

/// <summary>When a game ends, marks the session's activity as not begun.</summary>
public sealed class TrackEndRoundCommand : Command
{
    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute() => OrvoDeviceSession.ActivityStartDate = DateTime.MaxValue;
}
