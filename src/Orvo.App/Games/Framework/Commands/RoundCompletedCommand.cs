using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Games.Framework.Commands;

/// <summary>Counts a finished round in the visit, so the rating prompt knows a game has been played.</summary>
public sealed class RoundCompletedCommand : Command
{
    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    public override void Execute() => Session.RoundCompleted++;
}
