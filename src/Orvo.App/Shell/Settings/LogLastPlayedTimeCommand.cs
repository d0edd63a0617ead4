using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Stamps the visit with the time a game was last started.</summary>
public sealed class LogLastPlayedTimeCommand : Command
{
    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    public override void Execute() => Session.LastPlayedTime = Runtime.Clock.UtcNow;
}
